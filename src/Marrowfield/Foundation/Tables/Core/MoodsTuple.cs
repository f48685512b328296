using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>A mood, in force from its mental health up to that of the next.</summary>
public sealed record MoodsTuple : ITableRow
{
    public string ID { get; init; } = "";
    public int MinMentalHealth { get; init; }
    public int ScheduleSlotChange { get; init; }
    public float MindPointCostMultiplier { get; init; }
    public float ActionPointCostMultiplier { get; init; }
    public IReadOnlyList<string> StatusEffects { get; init; } = [];

    /// <summary>Hex digits without "#", because the text also goes into rich-text tags.</summary>
    public string Color { get; init; } = "";
}

public sealed class MoodsSheet : Sheet<MoodsTuple>;
