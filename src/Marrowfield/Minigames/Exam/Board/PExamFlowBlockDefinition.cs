/*
 * Consumes along one line through its own position, at full length whatever the starting point.
 */
namespace Marrowfield.Minigames.Exam.Board;

/// <summary>Clears its whole row, or its whole column.</summary>
public sealed class PExamFlowBlockDefinition() : PExamPowerupBlockDefinition(EPExamPowerupType.Flow)
{
    public enum EFlowDirection
    {
        Horizontal,
        Vertical,
    }

    public EFlowDirection Direction { get; init; }

    protected override void Consume(PExamBoardController board, int x, int y)
    {
        bool vertical = Direction == EFlowDirection.Vertical;
        // Vertical keeps x and runs i over the height; horizontal keeps y and runs i over the
        // width.
        for (int i = 0; i < (vertical ? board.Height : board.Width); i++)
            board.TryConsumeBlockAt(vertical ? x : i, vertical ? i : y);
    }
}
