/*
 * Differs from its base only in the price, the labels and a fixed Gain instead of a rolled one;
 * the cap, saving and activation work as in PBrainPointCellVariant.
 */
namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>Gives a lot of brain points back.</summary>
public sealed class PSuperBPCellVariant : PBrainPointCellVariant
{
    protected override string TextKey => "SuperBP";

    public override string GetVariantID() => "super_bp";

    public override ECellType GetCellType() => ECellType.SuperBPCell;

    public override void Initialize(BrainmapGenerationTuple row)
    {
        Cost = row.SuperBPCost;
        Gain = row.SuperBPGain;
    }
}
