/*
 * Tries the nine cells from (x - 1, y - 1) to (x + 1, y + 1), its own included; at (0, 0) that
 * also asks for row and column -1.
 */
namespace Marrowfield.Minigames.Exam.Board;

/// <summary>Clears the square of blocks around it.</summary>
public sealed class PExamIntuitionBlockDefinition() : PExamPowerupBlockDefinition(EPExamPowerupType.Intuition)
{
    protected override void Consume(PExamBoardController board, int x, int y)
    {
        for (int column = x - 1; column <= x + 1; column++)
        {
            for (int row = y - 1; row <= y + 1; row++)
                board.TryConsumeBlockAt(column, row);
        }
    }
}
