/*
 * Adds a fixed amount of Knowledge when activated. The amount is copied straight from the row
 * without a roll, so unlike PKnowledgePointCellVariant it adds no save data of its own, and the
 * purchase data and the text show that same number.
 */
namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>A lot of Knowledge.</summary>
public sealed class PSuperKPCellVariant : PBonusCellVariant
{
    private int _gain;

    protected override string TextKey => "SuperKP";

    public override string GetVariantID() => "super_kp";

    public override ECellType GetCellType() => ECellType.SuperKPCell;

    public override void Initialize(BrainmapGenerationTuple row)
    {
        Cost = row.SuperKPCost;
        _gain = row.SuperKPGain;
    }

    public override PBrainCell.CellPurchaseData GetPurchaseData() =>
        base.GetPurchaseData() with { Increase = _gain };

    public override void OnCellActivated() => Attributes.KnowledgeAttribute.AddValue(_gain);

    protected override (string Name, object Value)[] GetTextVariables() => [("value", _gain)];
}
