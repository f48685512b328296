/*
 * Unlocks cells outward from its own by a recursive walk, where Range is the number of links it
 * may follow. Initialize rolls that range, and the save data keeps the roll, so a loaded cell
 * reaches as far as its text promised.
 */
namespace Marrowfield.Minigames.Brainmap.Variants;

/// <summary>Unlocks the cells around its own, though never by way of a hex.</summary>
public class PInsightCellVariant : PBonusCellVariant
{
    protected int Range { get; set; }

    protected override string TextKey => "Insight";

    public override string GetVariantID() => "insight";

    public override ECellType GetCellType() => ECellType.InsightCell;

    public override void Initialize(BrainmapGenerationTuple row)
    {
        Cost = row.InsightCost;
        Range = row.InsightSizeRange.Roll();
    }

    public override TagCompound GetSaveData() => new(SaveDataName, new TagInt("range", Range));

    public override void LoadFromSaveData(TagCompound data) => Range = ReadInt(data, "range", Range);

    public override void OnCellActivated() => Unlock(BrainCell, Range, []);

    protected override (string Name, object Value)[] GetTextVariables() => [("range", Range)];

    /// <summary>
    /// The walk shares one expanded set, and the lazy filter asks it anew at each step, so a loop
    /// of cells can't send it round forever. Depth 1 unlocks the direct neighbours and stops; depth
    /// 2 unlocks theirs too.
    /// </summary>
    private static void Unlock(PBrainCell from, int depth, HashSet<PBrainCell> expanded)
    {
        if (depth <= 0)
            return;

        expanded.Add(from);
        foreach (var cell in from.ConnectedCells.Where(cell => !cell.IsHexCenter() && !expanded.Contains(cell)))
        {
            cell.SetState(PBrainmapCellState.Unlocked);
            Unlock(cell, depth - 1, expanded);
        }
    }
}
