namespace Marrowfield.Minigames.Exam.Board;

/// <summary>What a large group leaves behind, from the weakest to the strongest.</summary>
public enum EPExamPowerupType
{
    Intuition,
    Flow,
    Eureka,
}

/// <summary>A block that takes others with it, when tapped or when caught by another powerup.</summary>
public abstract class PExamPowerupBlockDefinition(EPExamPowerupType type) : PExamBlockDefinition
{
    public EPExamPowerupType Type => type;

    public sealed override bool IsPowerup => true;

    public sealed override void OnActivate(PExamBoardController board, int x, int y)
    {
        // Gone before it reaches out, so that two powerups cannot set each other off for ever.
        board.SpendPowerupAt(x, y, this);
        Consume(board, x, y);
    }

    protected abstract void Consume(PExamBoardController board, int x, int y);
}
