namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>Costs its price and gives nothing.</summary>
public sealed class PBrainFartCellVariant : PBonusCellVariant
{
    protected override string TextKey => "BrainFart";

    public override string GetVariantID() => "fart";

    public override ECellType GetCellType() => ECellType.BrainFartCell;

    public override void Initialize(BrainmapGenerationTuple row) => Cost = row.BrainFartCost;

    public override void OnCellActivated()
    {
        // Nothing is exactly what it promises.
    }
}
