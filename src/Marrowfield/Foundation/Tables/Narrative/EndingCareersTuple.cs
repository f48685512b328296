using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>A career, and the place where its ending is told.</summary>
public sealed record EndingCareersTuple : ITableRow
{
    public string ID { get; init; } = "";
    public string EndingLocation { get; init; } = "";
}

public sealed class EndingCareersSheet : Sheet<EndingCareersTuple>;
