/*
 * Holds lookups from attribute to block sprite and colours, built once from the given blocks.
 */
using Marrowfield.Minigames.Exam.Board;

namespace Marrowfield.Minigames.Exam.Widgets;

/// <summary>How costs look: like the blocks that pay them.</summary>
public sealed class PExamTaskCostTileConfig(IReadOnlyList<PExamBlockDefinition> blocks) : KXSerializableDataObject
{
    /// <summary>
    /// Each block needs a target attribute of its own: a missing or repeated one makes ToDictionary
    /// throw.
    /// </summary>
    public Dictionary<PAttributeAsset, Sprite?> Backgrounds { get; } =
        blocks.ToDictionary(block => block.TargetAttribute!, block => block.FillBackground);

    public Dictionary<PAttributeAsset, Color> ActiveColors { get; } =
        blocks.ToDictionary(block => block.TargetAttribute!, block => block.Color.Darker(0.1f));

    /// <summary>
    /// Paler than the block, for costs not yet met, where ActiveColors is slightly darker.
    /// </summary>
    public Dictionary<PAttributeAsset, Color> InactiveColors { get; } =
        blocks.ToDictionary(block => block.TargetAttribute!, block => block.Color.Lighter(0.45f));

    public Color ActiveTextColor { get; init; } = Palette.Card;

    public Color InactiveTextColor { get; init; } = Palette.Ink;
}
