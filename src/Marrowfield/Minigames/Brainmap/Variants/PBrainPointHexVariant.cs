namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>Raises the brain points of every turn to come.</summary>
public sealed class PBrainPointHexVariant : PSpecialHexVariant
{
    [Inject] private readonly PBrainPointManager _brainPointManager = null!;
    private int _capGain;

    protected override string TextKey => "BPHex";

    public override string GetVariantID() => "bp_hex";

    public override ECellType GetCellType() => ECellType.BPHex;

    public override void Initialize(BrainmapGenerationTuple row)
    {
        Cost = row.SpecialHexCost;
        _capGain = row.SpecialHexBPGain;
    }

    public override void OnCellActivated() => _brainPointManager.IncreaseBrainPointCap(_capGain);

    // The cap that buying it reaches, which a new stage may later raise further.
    protected override (string Name, object Value)[] GetTextVariables() =>
        [("value", _brainPointManager.BrainPointCap + _capGain)];
}
