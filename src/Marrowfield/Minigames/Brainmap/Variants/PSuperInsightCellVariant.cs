/*
 * Reuses the walk of PInsightCellVariant with a fixed, very large range in place of a roll.
 */
namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>An insight that reaches across the whole map.</summary>
public sealed class PSuperInsightCellVariant : PInsightCellVariant
{
    /// <summary>
    /// A link limit, not a cell count; the walk ends sooner, once no unexpanded cells are left.
    /// </summary>
    private const int WholeMap = 999;

    protected override string TextKey => "SuperInsight";

    public override string GetVariantID() => "super_insight";

    public override ECellType GetCellType() => ECellType.SuperInsightCell;

    public override void Initialize(BrainmapGenerationTuple row)
    {
        Cost = row.SuperInsightCost;
        Range = WholeMap;
    }
}
