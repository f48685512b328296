/*
 * Takes a random walk from its cell, one link per step, and asks for the cells on it to be
 * unlocked and then activated. The length is rolled in Initialize and saved. The route is picked
 * in a single pass, while the state changes are requested with delays, so that the wave can be
 * seen to travel.
 */
namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>Wanders off from its cell, and activates for free each cell that it steps on.</summary>
public sealed class PShockwaveCellVariant : PBonusCellVariant
{
    private const float StepSeconds = 0.25f;

    private int _range;

    protected override string TextKey => "Shockwave";

    public override string GetVariantID() => "shockwave";

    public override ECellType GetCellType() => ECellType.ShockwaveCell;

    public override void Initialize(BrainmapGenerationTuple row)
    {
        Cost = row.ShockwaveCost;
        _range = row.ShockwaveSizeRange.Roll();
    }

    public override TagCompound GetSaveData() => new(SaveDataName, new TagInt("range", _range));

    public override void LoadFromSaveData(TagCompound data) => _range = ReadInt(data, "range", _range);

    public override void OnCellActivated()
    {
        var current = BrainCell;
        for (var step = 0; step < _range; step++)
        {
            var ways = current.ConnectedCells.Where(cell => cell.State != PBrainmapCellState.Active && cell.IsOnTheWay);
            // With no neighbour left to step on, the wave ends early, however much range remains.
            if (ways.GetRandomElement() is not { } next)
                return;

            // The delay of the unlock grows with the step: 0, 0.25, then 0.5 seconds.
            next.SetStateWithDelay(PBrainmapCellState.Unlocked, step * StepSeconds);
            next.SetStateWithDelay(PBrainmapCellState.Active, StepSeconds);
            current = next;
        }
    }

    protected override (string Name, object Value)[] GetTextVariables() => [("range", _range)];
}
