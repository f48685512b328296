/*
 * Keeps the counted achievements in one table and derives three lookups from it, keyed by
 * achievement id. The game services backend divides a reported count by the goal to get a
 * percentage, and PAchievementEntry multiplies back to get the count.
 */
namespace Marrowfield.Services.Achievements;

public static partial class PAchievementIDs
{
    /// <summary>
    /// Must stay above the properties that read it, since static initializers run in textual order.
    /// An ID may have only one row, or ToDictionary throws, but a Stat may repeat: 10 skills
    /// learned are 100% of FirstSteps and 20% of SetForLife.
    /// </summary>
    private static readonly (string ID, string Stat, int Goal, int MaxChange)[] Counted =
    [
        (FirstSteps, SkillsLearnedStat, 10, 10),
        (SetForLife, SkillsLearnedStat, 50, 10),
        (HavingFun, EntertainmentSkillsPerformedStat, 100, 15),
        (YoungBusinessman, WorkSkillsPerformedStat, 50, 15),
        (Perfectionist, SkillsMasteredStat, 20, 10),
        (Nerd, SkillsMasteredStat, 40, 10),
        (ResourcefulStudent, ExamPowerupsUsedStat, 50, 10),
        (GreatScott, BrainmapBonusesCollectedStat, 100, 10),
        (BlackFriday, ItemsBoughtStat, 50, 10),
        (Connoisseur, FoodEatenStat, 30, 10),
        (Dependent, PrideSpentStat, 3500, int.MaxValue),
        (From9To5, ExpectationsCompletedStat, 10, int.MaxValue),
        (WhatDidYouExpect, BrainfartsCollectedStat, 15, 15),
    ];

    /// <summary>The statistic that each progress achievement counts.</summary>
    public static IReadOnlyDictionary<string, string> AchievementStats { get; } =
        Counted.ToDictionary(row => row.ID, row => row.Stat);

    /// <summary>The count that completes each progress achievement.</summary>
    public static IReadOnlyDictionary<string, int> StatAchievementGoals { get; } =
        Counted.ToDictionary(row => row.ID, row => row.Goal);

    /// <summary>The largest step that each count is expected to take in one report.</summary>
    public static IReadOnlyDictionary<string, int> StatAchievementMaxChange { get; } =
        Counted.ToDictionary(row => row.ID, row => row.MaxChange);
}
