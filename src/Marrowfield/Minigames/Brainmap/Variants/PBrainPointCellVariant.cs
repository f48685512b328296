namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>Gives brain points back, up to the cap.</summary>
public class PBrainPointCellVariant : PBonusCellVariant
{
    [Inject] private readonly PBrainPointManager _brainPointManager = null!;

    protected int Gain { get; set; }

    protected override string TextKey => "BPCell";

    public override string GetVariantID() => "bp";

    public override ECellType GetCellType() => ECellType.BPCell;

    public override void Initialize(BrainmapGenerationTuple row)
    {
        Cost = row.BPCellCost;
        Gain = row.BPGainRange.Roll();
    }

    public override TagCompound GetSaveData() => new(SaveDataName, new TagInt("bp_gain", Gain));

    public override void LoadFromSaveData(TagCompound data) => Gain = ReadInt(data, "bp_gain", Gain);

    // Read before the points are added: the popup tells what fits under the cap, not what the row offered.
    public override PBrainCell.CellPurchaseData GetPurchaseData() => base.GetPurchaseData() with
    {
        Increase = Math.Clamp(_brainPointManager.BrainPointCap - _brainPointManager.BrainPoints, 0, Gain),
    };

    public override void OnCellActivated() => _brainPointManager.AddBrainPoints(Gain);

    protected override (string Name, object Value)[] GetTextVariables() => [("value", Gain)];
}
