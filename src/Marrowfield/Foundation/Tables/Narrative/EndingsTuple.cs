using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>A career path: the tree and the attributes that score it, and its three careers.</summary>
public sealed record EndingsTuple : ITableRow
{
    public string ID { get; init; } = "";

    /// <summary>Blank for an ending that is never picked by score.</summary>
    public string CareerSkillTreeID { get; init; } = "";

    [Entries]
    public IReadOnlyList<string> ExpectedAttributeAmount { get; init; } = [];

    public string LowCareerID { get; init; } = "";
    public string NormalCareerID { get; init; } = "";
    public string AmericanDreamCareerID { get; init; } = "";
}

public sealed class EndingsSheet : Sheet<EndingsTuple>;
