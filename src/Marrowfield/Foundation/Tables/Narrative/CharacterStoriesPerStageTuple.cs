using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>The friends who can be met in the age stage that the id names.</summary>
public sealed record CharacterStoriesPerStageTuple : ITableRow
{
    public string ID { get; init; } = "";
    public IReadOnlyList<string> PossibleCharacterIDs { get; init; } = [];
}

public sealed class CharacterStoriesPerStageSheet : Sheet<CharacterStoriesPerStageTuple>;
