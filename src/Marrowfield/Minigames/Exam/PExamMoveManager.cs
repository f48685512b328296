/*
 * Holds the moves left in an exam, starting from the game manager's CurrentExamMoves. DoMove and
 * the terminal command share AddMoves, which stores the new count before telling listeners. The
 * runtime state must exist before Initialize, and Dispose removes the command before ending the
 * state that it changes.
 */
namespace Marrowfield.Minigames.Exam;

/// <summary>Counts down the taps that the child's schooling has earned.</summary>
public sealed class PExamMoveManager : KXManagerWithState<PExamMoveManagerState>
{
    private const string AddMovesCommand = "exam_add_moves";

    [Inject] private readonly PGameManager _gameManager = null!;

    public int MovesLeft => RuntimeState.MovesLeft;

    public void Initialize()
    {
        // Set without raising EventMove, so a listener has to read MovesLeft for the starting
        // value.
        RuntimeState.MovesLeft = _gameManager.CurrentExamMoves;
        PTerminal.AddCommand(AddMovesCommand, CmdAddMoves, "Adds moves to the exam", "exam_add_moves [move count]");
    }

    public void DoMove() => AddMoves(-1);

    public void RegisterOnMoveEvent(Action<int> callback) => RuntimeState.EventMove += callback;

    public void UnregisterOnMoveEvent(Action<int> callback) => RuntimeState.EventMove -= callback;

    public void Dispose()
    {
        PTerminal.RemoveCommand(AddMovesCommand);
        EndState();
    }

    private void AddMoves(int count)
    {
        RuntimeState.MovesLeft += count;
        RuntimeState.EventMove?.Invoke(MovesLeft);
    }

    private void CmdAddMoves(string[] args) => ExamCommands.WithAmount(args, count =>
    {
        AddMoves(count);
        PTerminal.LogFormat("Added {0} moves to the exam. Moves left: {1}", count, MovesLeft);
    });
}

/// <summary>The moves left in the exam being sat.</summary>
public sealed class PExamMoveManagerState : KXSerializableDataObject
{
    /// <summary>
    /// Initialize overwrites this 50 with the earned count.
    /// </summary>
    public int MovesLeft { get; set; } = 50;

    internal Action<int>? EventMove { get; set; }
}
