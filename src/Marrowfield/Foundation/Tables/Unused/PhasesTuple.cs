using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>A named phase of a life. No rule reads it.</summary>
public sealed record PhasesTuple : ITableRow
{
    public string ID { get; init; } = "";
    public int Index { get; init; }
    public string Name { get; init; } = "";
}

public sealed class PhasesSheet : Sheet<PhasesTuple>;
