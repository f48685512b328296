namespace Marrowfield.Game.Turns;

/// <summary>The turn counter, and the events that every turn begins with.</summary>
public interface PITurnManager
{
    /// <summary>Raised second: the new turn's refills and unlocks happen here.</summary>
    event Action EventNewTurnStarted;

    /// <summary>Raised first, with the counter and the stage already advanced.</summary>
    event Action EventNewTurnStarting;

    int GetTurnCount();

    void NextTurn(bool forceSchedulePerform);

    /// <summary>Covers the screen, then starts the next turn.</summary>
    void TransitionToNextTurn();
}
