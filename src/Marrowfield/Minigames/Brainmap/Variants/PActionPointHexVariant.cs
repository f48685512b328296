namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>Raises the action points of every turn to come.</summary>
public sealed class PActionPointHexVariant : PSpecialHexVariant
{
    [Inject] private readonly PActionPointManager _actionPointManager = null!;
    private int _capGain;

    protected override string TextKey => "APHex";

    public override string GetVariantID() => "ap_hex";

    public override ECellType GetCellType() => ECellType.APHex;

    public override void Initialize(BrainmapGenerationTuple row)
    {
        Cost = row.SpecialHexCost;
        _capGain = row.SpecialHexAPGain;
    }

    public override void OnCellActivated() => _actionPointManager.IncreaseActionPointCap(_capGain);

    // The cap that buying it reaches, which a new stage may later raise further.
    protected override (string Name, object Value)[] GetTextVariables() =>
        [("value", _actionPointManager.ActionPointCap + _capGain)];
}
