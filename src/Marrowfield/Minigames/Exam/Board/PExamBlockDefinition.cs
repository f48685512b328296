namespace Marrowfield.Minigames.Exam.Board;

/// <summary>A kind of block. Blocks form a group only when they are of the very same kind.</summary>
public class PExamBlockDefinition : KXDataObject
{
    public Sprite? PowerupIcon { get; init; }

    public Color Color { get; init; } = Color.White;

    public PAttributeAsset? TargetAttribute { get; init; }

    /// <summary>The block's shape, in white.</summary>
    public Sprite? FillBackground { get; init; }

    public string? TargetAttributeID => TargetAttribute?.Data.ID;

    public Sprite? Icon => IsPowerup ? PowerupIcon : TargetAttribute?.BigIcon;

    public virtual bool IsPowerup => false;

    public virtual void OnActivate(PExamBoardController board, int x, int y)
    {
    }
}

/// <summary>A weighted choice of blocks. The board itself deals every kind equally often.</summary>
public sealed class PExamBlockDefSpawnTable : PSpawnTable<PExamBlockDefinition>;
