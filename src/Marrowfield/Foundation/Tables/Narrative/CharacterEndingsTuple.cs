using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>How a friend is shown in one of their endings.</summary>
public sealed record CharacterEndingsTuple : ITableRow
{
    public string ID { get; init; } = "";
    public string CharacterID { get; init; } = "";

    /// <summary>What the story set as its <c>@ending</c>: good, bad, unfinished or romance.</summary>
    public string EndingType { get; init; } = "";

    /// <summary>How the grown-up friend stands: a pose of settings/dialogue.json.</summary>
    public string Pose { get; init; } = "";

    /// <summary>The place in which the friend is shown.</summary>
    public string Location { get; init; } = "";
}

public sealed class CharacterEndingsSheet : Sheet<CharacterEndingsTuple>;
