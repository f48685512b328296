/*
 * Answers yes-or-no questions about places, skills and attributes by testing them against the
 * expectations active at that moment. Each public method reads the list afresh through All and is
 * true as soon as one wish matches, so with no active wishes every answer is false. Wishes are
 * told apart by quest class, or by QuestType for places, and Names, Lists and Target tie a wish to
 * an ID.
 */
using static Marrowfield.Foundation.Tables.ExpectationsTuple;

namespace Marrowfield.Playtest.Playing;

/// <summary>What the parents expect just now, in terms of what to do and what to leave alone.</summary>
public static class Wishes
{
    private static IReadOnlyList<PExpectation> All => Sight.Get<PExpectationManager>().ActiveExpectations;

    /// <summary>
    /// The same ArgIDs serve as a blacklist in the first case and a whitelist in the second, where
    /// home locations are exempt.
    /// </summary>
    public static bool Forbid(PLocation place) => All.Any(wish => wish.Asset.Data.QuestType switch
    {
        EQuestType.AvoidArgLocations => Lists(wish, place.GetId()),
        EQuestType.AvoidNotArgLocations => !place.Asset.IsHomeLocation && !Lists(wish, place.GetId()),
        _ => false,
    });

    public static bool ForbidDoing(PSkill skill) =>
        All.Any(wish => wish.Quest is PQuestAvoidArgSkills && Lists(wish, skill.GetId()));

    /// <summary>
    /// The skill to leave alone sits at index 2 of ArgIDs, so a quest of this class needs at least
    /// three entries.
    /// </summary>
    public static bool ForbidLearning(PSkill skill) =>
        All.Any(wish => wish.Quest is PQuestLearnArg1SkillAndNotArg2 && wish.Asset.Data.ArgIDs[2] == skill.GetId());

    /// <summary>
    /// Quests outside the first two cases still ask for an attribute when their target is an
    /// unacquired skill locked behind it.
    /// </summary>
    public static bool AskFor(PAttribute attribute) => All.Any(wish => wish.Quest switch
    {
        PQuestImproveMental => attribute == Sight.Get<PAttributeManager>().MentalHealthAttribute,
        PAttributeQuest => wish.TargetID == attribute.GetId(),
        _ => Target(wish) is { IsAcquired: false } skill
            && skill.IsLockedByAttributeReq() && skill.TargetAttribute == attribute,
    });

    /// <summary>
    /// The target's direct parent counts as asked for too, but not the parent's own parent.
    /// </summary>
    public static bool AskToLearn(PSkill skill) => All.Any(wish => wish.Quest switch
    {
        PQuestLearnWhateverSkill => true,
        PQuestLearnAnyArgSkill or PQuestLearnRandomUnlockedArgSkill or PQuestMasterAnyArgSkill => Names(wish, skill),
        PQuestLearnArg1SkillAndNotArg2 => Names(wish, skill) || Target(wish)?.ParentSkill == skill,
        _ => false,
    });

    public static bool AskToSave(PAttribute currency) =>
        All.Any(wish => wish.Quest is PQuestGetArgAttributeTurnBasedAmount && wish.TargetID == currency.GetId());

    /// <param name="planned">What is on the schedule already, and may be enough.</param>
    public static bool AskToDo(PSkill skill, IReadOnlyList<PSkill> planned) => All.Any(wish => wish.Quest switch
    {
        PQuestPerformAnyArgSkill or PQuestPerformRandomAcquiredArgSkill =>
            Names(wish, skill) && wish.CurrentValue + planned.Count(other => Names(wish, other)) < wish.TargetValue,
        PQuestMasterAnyArgSkill or PQuestMasterRandomAcquiredArgSkill =>
            Names(wish, skill) && Judgement.NeedsPractice(skill, planned),
        _ => false,
    });

    private static PSkill? Target(PExpectation wish) => Sight.Get<PSkillManager>().GetSkill(wish.TargetID ?? "");

    /// <summary>
    /// A set TargetID narrows the wish to that one skill; without it, any listed skill will do.
    /// AskToDo counts planned skills by this test, so 1 done and 2 planned meet a target of 3.
    /// </summary>
    private static bool Names(PExpectation wish, PSkill skill) =>
        string.IsNullOrEmpty(wish.TargetID) ? Lists(wish, skill.GetId()) : wish.TargetID == skill.GetId();

    private static bool Lists(PExpectation wish, string id) => wish.Asset.Data.ArgIDs.Contains(id);
}
