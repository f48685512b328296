/*
 * Adds a rolled amount to the Knowledge attribute when activated. Initialize rolls the amount
 * once, and the tooltip text, the purchase data and the activation then read the same field, so
 * what is promised is what is given.
 */
namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>A little Knowledge.</summary>
public sealed class PKnowledgePointCellVariant : PBrainCellVariant
{
    private int _gain;

    protected override string TextKey => "Knowledge";

    public override string GetVariantID() => "kp";

    public override ECellType GetCellType() => ECellType.KPCell;

    public override Sprite? GetCellIcon() => Attributes.KnowledgeAttribute.Asset.Icon;

    public override void Initialize(BrainmapGenerationTuple row)
    {
        Cost = row.KPCellCost;
        _gain = row.KPGainRange.Roll();
    }

    /// <summary>
    /// The amount comes from a random roll, so it has to be saved; a fresh Initialize could roll
    /// another one.
    /// </summary>
    public override TagCompound GetSaveData() => new(SaveDataName, new TagInt("kp_gain", _gain));

    public override void LoadFromSaveData(TagCompound data) => _gain = ReadInt(data, "kp_gain", _gain);

    public override PBrainCell.CellPurchaseData GetPurchaseData() =>
        base.GetPurchaseData() with { Increase = _gain };

    public override void OnCellActivated() => Attributes.KnowledgeAttribute.AddValue(_gain);

    protected override (string Name, object Value)[] GetTextVariables() => [("value", _gain)];
}
