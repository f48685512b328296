namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>The large cell in the middle of a ring of six.</summary>
public abstract class PHexCellVariant : PBrainCellVariant
{
    public override bool IsHexCenter() => true;

    public override bool CanBeActivated() =>
        BrainCell.ConnectedCells.Any(cell => cell.State != PBrainmapCellState.Locked);
}
