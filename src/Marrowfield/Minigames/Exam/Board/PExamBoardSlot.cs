/*
 * A fixed place that passes its clicks to the owning board with its coordinates and mirrors each
 * new definition in its visuals. SetOwningBoard has to come before a click or a steal, as both go
 * through the board.
 */
namespace Marrowfield.Minigames.Exam.Board;

/// <summary>One place on the board. It stays put, while the blocks pass through it.</summary>
public sealed class PExamBoardSlot : Button
{
    private PExamBoardController _owningBoard = null!;

    public PExamBoardSlot(PExamBoardSlotVisuals visuals)
    {
        Visuals = visuals;
        this.Sized(PExamBoardSlotVisuals.Side).Holding(visuals);
        Clicked += () => _owningBoard.SlotTriggered(X, Y);
    }

    public int X { get; private set; }

    public int Y { get; private set; }

    public (int X, int Y) GetPosition => (X, Y);

    /// <summary>Null only in the middle of a tap.</summary>
    public PExamBlockDefinition? Definition { get; private set; }

    public PExamBoardSlotVisuals Visuals { get; }

    public void SetPosition(int x, int y) => (X, Y) = (x, y);

    public void SetOwningBoard(PExamBoardController board) => _owningBoard = board;

    public void SetDefinition(PExamBlockDefinition? definition)
    {
        // An equal definition stops here, so an ordinary block keeps the face it drew at random.
        if (definition == Definition)
            return;

        Definition = definition;
        Visuals.SetFromDefinition(definition);
    }

    public void StealDefinitionFromSlotInColumn(int slotY)
    {
        if (slotY == Y)
            return;

        var source = _owningBoard.GetSlotAt(X, slotY)!;
        SetDefinition(source.Definition);
        source.SetDefinition(null);
        // Slot 4 stealing from slot 1 starts three rows, or 288 units, off and moves to zero.
        Visuals.MoveOnBoard(slotY, Y);
    }
}
