namespace Marrowfield.Game.Turns;

/// <summary>The turn that one game has reached.</summary>
public sealed class PTurnManagerState : KXSerializableDataObject
{
    public int CurrentTurn { get; set; } = PTurnManager.STARTING_TURN;

    /// <summary>The last turn whose page of the family's scrapbook the player has read.</summary>
    public int PageReadTurn { get; set; } = PTurnManager.STARTING_TURN - 1;

    public List<(PIProcessableRoutine Routine, int Priority)> Processables { get; set; } = [];

    internal Action? EventNewTurnStarting { get; set; }

    internal Action? EventNewTurnStarted { get; set; }
}
