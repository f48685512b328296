using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>How a friend is shown in one of their endings.</summary>
public sealed record CharacterEndingsTuple : ITableRow
{
    public string ID { get; init; } = "";
    public string CharacterID { get; init; } = "";
    public string EndingType { get; init; } = "";
    public string Pose { get; init; } = "";
    public string Location { get; init; } = "";
}

public sealed class CharacterEndingsSheet : Sheet<CharacterEndingsTuple>;
