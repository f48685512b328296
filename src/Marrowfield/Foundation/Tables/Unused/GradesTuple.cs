using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>A school mark that fades over time. No rule reads it.</summary>
public sealed record GradesTuple : ITableRow
{
    public string ID { get; init; } = "";
    public int DecreasePerTurn { get; init; }
    public int DefaultValue { get; init; }
}

public sealed class GradesSheet : Sheet<GradesTuple>;
