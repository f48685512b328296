/*
 * Describes what may be expected of a child as one wide, immutable row, with its sheet type. The
 * first ranges give the duration and the rewards, and the rest give the demands, grouped by
 * subject: activities, attributes, skills, mood, relationships and location visits. The row has no
 * member that says which demand applies.
 */
using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>The superseded form of an expectation. No rule reads it.</summary>
public sealed record ExpectationsTupleOld : ITableRow
{
    public string ID { get; init; } = "";
    public IntPair TurnDurationRange { get; init; }
    public IntPair PrideRewardRange { get; init; }
    public IntPair SatisfactionRewardRange { get; init; }
    public IntPair ActivityPerformanceCountRange { get; init; }
    public IntPair ActivityPerformanceTurnRequirementRange { get; init; }
    public IntPair ActivityCessationTurnRequirementRange { get; init; }
    public IntPair AttributeValueIncreaseRange { get; init; }
    public FloatPair AttributeValuePercentageIncreaseRange { get; init; }
    public IntPair SkillTreeAdvanceRange { get; init; }
    public IntPair SkillAcquirementCountRange { get; init; }
    public IntPair SkillMasterCountRange { get; init; }
    /// <summary>
    /// Levels to reach stand apart from levels to keep, and only keeping has a duration range; the
    /// relationship members below follow the same pattern.
    /// </summary>
    public IReadOnlyList<string> MoodLevelsToReach { get; init; } = [];
    public IReadOnlyList<string> MoodLevelsToKeep { get; init; } = [];
    public IntPair MoodLevelKeepDurationRange { get; init; }
    public IReadOnlyList<string> RelationshipLevelsToReach { get; init; } = [];
    public IReadOnlyList<string> RelationshipLevelsToKeep { get; init; } = [];
    public IntPair RelationshipLevelKeepDurationRange { get; init; }
    public IReadOnlyList<string> AttributeKeepAttributes { get; init; } = [];
    /// <summary>
    /// The increase to keep is stored both as a percentage, with fractional ends, and as a fixed
    /// whole amount in the next member.
    /// </summary>
    public FloatPair AttributeKeepIncreasePercentageRange { get; init; }
    public IntPair AttributeKeepIncreaseFixedRange { get; init; }
    public IntPair AttributeKeepTurnRequirementRange { get; init; }
    public IntPair LocationVisitCountRange { get; init; }
    public IntPair LocationVisitTurnCessationRange { get; init; }
}

public sealed class ExpectationsSheetOld : Sheet<ExpectationsTupleOld>;
