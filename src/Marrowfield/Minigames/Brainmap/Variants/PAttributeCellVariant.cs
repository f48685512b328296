/*
 * Rolls one attribute from the turn's row and adds a fixed gain to it when activated. Only the
 * attribute goes into the save; price and gain are taken from the row by Initialize.
 */
namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>The everyday cell: a few points of one attribute.</summary>
public sealed class PAttributeCellVariant : PBrainCellVariant
{
    private PAttribute _target = null!;
    private int _gain;

    protected override string TextKey => "Attribute";

    public override string GetVariantID() => "attr";

    public override ECellType GetCellType() => ECellType.AttributeCell;

    public PAttribute GetTargetAttribute() => _target;

    public override Sprite? GetCellIcon() => _target.Asset.Icon;

    public override void Initialize(BrainmapGenerationTuple row)
    {
        Cost = row.AttributeCellCost;
        _target = RollTarget(row);
        _gain = row.AttributeGain;
    }

    public override TagCompound GetSaveData() => SaveTarget(_target);

    /// <summary>
    /// Initialize must have run first, because its rolled target is what remains if the saved one
    /// cannot be read.
    /// </summary>
    public override void LoadFromSaveData(TagCompound data) => _target = ReadTarget(data, _target);

    public override PBrainCell.CellPurchaseData GetPurchaseData() =>
        base.GetPurchaseData() with { Increase = _gain };

    public override void OnCellActivated()
    {
        _target.AddValue(_gain);
        // The same gain goes to the controller's tally, so the two have to change together.
        Controller.AttributePointsCollected += _gain;
    }

    protected override (string Name, object Value)[] GetTextVariables() =>
        [("attribute", _target.DisplayName), ("value", _gain)];
}
