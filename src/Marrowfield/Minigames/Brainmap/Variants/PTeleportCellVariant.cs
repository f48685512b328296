/*
 * Unlocks cells regardless of their links to this one, by passing a rolled count to the
 * controller, which picks them. The count is saved, since the text has already shown it to the
 * player.
 */
namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>Unlocks a few cells anywhere on the map.</summary>
public sealed class PTeleportCellVariant : PBonusCellVariant
{
    private int _count;

    protected override string TextKey => "Teleport";

    public override string GetVariantID() => "teleport";

    public override ECellType GetCellType() => ECellType.TeleportCell;

    public override void Initialize(BrainmapGenerationTuple row)
    {
        Cost = row.TeleportCost;
        _count = row.TeleportCellActivationCountRange.Roll();
    }

    public override TagCompound GetSaveData() => new(SaveDataName, new TagInt("cell_count", _count));

    public override void LoadFromSaveData(TagCompound data) => _count = ReadInt(data, "cell_count", _count);

    /// <summary>
    /// Dead ends are left out of the draw.
    /// </summary>
    public override void OnCellActivated() => Controller.UnlockRandomCells(_count, includeDeadEnds: false);

    protected override (string Name, object Value)[] GetTextVariables() => [("count", _count)];
}
