namespace Marrowfield.Minigames.Brainmap;

/// <summary>The mark that a cell wears in each state.</summary>
public sealed class PBrainmapCellStateSpriteSet(IReadOnlyDictionary<PBrainmapCellState, Sprite?> set)
    : PEnumeratedDataSet<PBrainmapCellState, Sprite?>(set);
