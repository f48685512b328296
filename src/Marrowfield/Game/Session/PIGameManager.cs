namespace Marrowfield.Game.Session;

/// <summary>The two moments of a game's start that managers hang their own start-up on.</summary>
public interface PIGameManager
{
    /// <summary>Called once everything is in place, for new and loaded games alike.</summary>
    void RegisterOnGameReady(Action callback);

    /// <summary>Called for a new game only, after the first stage is entered and before the game is ready.</summary>
    void RegisterOnNewGame(Action<PGameNewGameData> callback);
}
