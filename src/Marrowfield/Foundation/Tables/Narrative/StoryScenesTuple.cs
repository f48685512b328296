using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>When and where one scene of a story may play.</summary>
public sealed record StoryScenesTuple : ITableRow
{
    public string ID { get; init; } = "";

    /// <summary>The lowest positive order wins a turn's slot; 0 never fills one.</summary>
    public int Order { get; init; }

    public int EarliestTurn { get; init; }
    public string MainCharacterID { get; init; } = "";
    public bool IsMandatory { get; init; }
    public bool IsMentor { get; init; }
    public bool MandatoryTurnStart { get; init; }
    public bool MandatoryTurnMiddle { get; init; }
    public bool MandatoryTurnEnd { get; init; }
    public IReadOnlyList<string> OptionalLocationID { get; init; } = [];
    public int APCost { get; init; }
}

public sealed class StoryScenesSheet : Sheet<StoryScenesTuple>;
