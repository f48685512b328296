/*
 * Describes a scene by its earliest turn, character, place and cost, with one location and one
 * text for the mandatory time where StoryScenesTuple has a list and three flags.
 */
using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>A simpler form of a story scene. No rule reads it.</summary>
public sealed record StoryScenesTestTuple : ITableRow
{
    public string ID { get; init; } = "";
    public int EarliestTurn { get; init; }
    public string MainCharacterID { get; init; } = "";
    public bool IsMandatory { get; init; }
    public string OptionalLocationID { get; init; } = "";
    public string MandatoryTime { get; init; } = "";
    public int APCost { get; init; }
}

public sealed class StoryScenesTestSheet : Sheet<StoryScenesTestTuple>;
