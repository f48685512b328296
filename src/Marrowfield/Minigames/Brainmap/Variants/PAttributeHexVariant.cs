/*
 * Works like the plain attribute cell, with the hex's price and gain and a lasting modifier on
 * top. The target is rolled in Initialize and may then be replaced from the save, while all
 * amounts come from the row.
 */
namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>Points of one attribute now, and some more every turn for life.</summary>
public sealed class PAttributeHexVariant : PHexCellVariant
{
    private PAttribute _target = null!;
    private int _gain;
    private int _modifierGain;

    protected override string TextKey => "AttributeHex";

    public override string GetVariantID() => "attr_hex";

    public override ECellType GetCellType() => ECellType.AttributeHex;

    /// <summary>
    /// Reads the target, so it cannot be asked before Initialize.
    /// </summary>
    public override Sprite? GetCellIcon() => _target.Asset.BigIcon;

    public override void Initialize(BrainmapGenerationTuple row)
    {
        Cost = row.HexCost;
        _target = RollTarget(row);
        _gain = row.HexAttributeGain;
        _modifierGain = row.HexAttributePassiveGain;
    }

    public override TagCompound GetSaveData() => SaveTarget(_target);

    public override void LoadFromSaveData(TagCompound data) => _target = ReadTarget(data, _target);

    public override PBrainCell.CellPurchaseData GetPurchaseData() =>
        base.GetPurchaseData() with { Increase = _gain, Modifier = _modifierGain };

    public override void OnCellActivated()
    {
        _target.AddValue(_gain);
        _target.AddModifier(_modifierGain);
        // Only the immediate gain is tallied. With a gain of 5 and a modifier of 2, the
        // controller's count rises by 5.
        Controller.AttributePointsCollected += _gain;
    }

    protected override (string Name, object Value)[] GetTextVariables() =>
        [("attribute", _target.DisplayName), ("value", _gain), ("modifier", _modifierGain)];
}
