/*
 * Keeps an activity's win chance, its raise and cap, its bonus and its attribute changes in one
 * immutable row; the cap is only stored here, and nothing in the row applies it to the rate.
 */
using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>An activity kept apart from its skill. No rule reads it.</summary>
public sealed record ActivitiesTuple : ITableRow
{
    public string ID { get; init; } = "";
    public int ChildSkillDiscount { get; init; }
    public float WinRate { get; init; }
    public float WinRateRaise { get; init; }
    public float WinRateCap { get; init; }
    public string Color { get; init; } = "";
    public float WinBonus { get; init; }

    [Entries]
    public IReadOnlyList<string> AttributeValueChanges { get; init; } = [];
}

public sealed class ActivitiesSheet : Sheet<ActivitiesTuple>;
