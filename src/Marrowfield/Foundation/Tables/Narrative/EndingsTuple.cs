using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>A career path: the tree and the attributes that score it, and its three careers.</summary>
public sealed record EndingsTuple : ITableRow
{
    public string ID { get; init; } = "";

    /// <summary>Blank for an ending that is never picked by score.</summary>
    public string CareerSkillTreeID { get; init; } = "";

    /// <summary>The attributes that score the path, and the sum of them that counts in full.</summary>
    [Entries]
    public IReadOnlyList<string> ExpectedAttributeAmount { get; init; } = [];

    /// <summary>The career below the normal threshold of EndingDefaults.csv; for a bad ending, its only one.</summary>
    public string LowCareerID { get; init; } = "";

    /// <summary>The career from the normal threshold up to the top one.</summary>
    public string NormalCareerID { get; init; } = "";

    /// <summary>The career at or above the top threshold.</summary>
    public string AmericanDreamCareerID { get; init; } = "";
}

public sealed class EndingsSheet : Sheet<EndingsTuple>;
