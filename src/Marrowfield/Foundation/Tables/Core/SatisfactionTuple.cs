using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>A level of the parents' satisfaction, in force from its value up to that of the next.</summary>
public sealed record SatisfactionTuple : ITableRow
{
    public enum ERequestState
    {
        Locked,
        Normal,
        Special,
    }

    public string ID { get; init; } = "";
    public int MinSatisfaction { get; init; }
    public ERequestState RequestState { get; init; }
    public float RequestCostMultiplier { get; init; }
    public float PrideReward { get; init; }
    public float PocketMoneyMultiplier { get; init; }

    /// <summary>Hex digits without "#", because the text also goes into rich-text tags.</summary>
    public string Color { get; init; } = "";
}

public sealed class SatisfactionSheet : Sheet<SatisfactionTuple>;
