/*
 * Replaces the current map through the controller and then grants a fixed number of brain points,
 * both taken from the generation row along with the price.
 */
namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>Swaps the map for a new one, with some brain points to spend on it.</summary>
public sealed class PNextLevelCellVariant : PBonusCellVariant
{
    [Inject] private readonly PBrainPointManager _brainPointManager = null!;
    private int _gain;

    protected override string TextKey => "NextLevel";

    public override string GetVariantID() => "next_level";

    public override ECellType GetCellType() => ECellType.NextLevelCell;

    public override void Initialize(BrainmapGenerationTuple row)
    {
        Cost = row.NextLevelCost;
        _gain = row.NextLevelBPGain;
    }

    public override void OnCellActivated()
    {
        Controller.Regenerate();
        // Comes after Regenerate, so the points are added to whatever the new map starts with.
        _brainPointManager.AddBrainPoints(_gain);
    }

    protected override (string Name, object Value)[] GetTextVariables() => [("value", _gain)];
}
