namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>Activates for free every unlocked cell of one attribute.</summary>
public sealed class PUberAttributeCellVariant : PBonusCellVariant
{
    private PAttribute _target = null!;

    protected override string TextKey => "UberAttribute";

    public override string GetVariantID() => "uber_attr";

    public override ECellType GetCellType() => ECellType.UberAttributeCell;

    public override Sprite? GetCellIcon() => Manager.GetUberCellBackground(_target.Asset) ?? base.GetCellIcon();

    public override void Initialize(BrainmapGenerationTuple row)
    {
        Cost = row.UberAttributeCost;
        _target = RollTarget(row);
    }

    public override TagCompound GetSaveData() => SaveTarget(_target);

    public override void LoadFromSaveData(TagCompound data) => _target = ReadTarget(data, _target);

    public override void OnCellActivated()
    {
        // Each is looked at only when its turn comes, so one activation can open the way to the next.
        foreach (var cell in Controller.GetAllCellsWithAttribute(_target))
        {
            if (cell.State == PBrainmapCellState.Unlocked)
                cell.SetState(PBrainmapCellState.Active);
        }
    }

    protected override (string Name, object Value)[] GetTextVariables() => [("attribute", _target.DisplayName)];
}
