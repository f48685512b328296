/*
 * Maps the condition and quest types of the table to the classes that carry them out. Each entry
 * holds a reference to Make for one class, so nothing is built until a caller invokes it with a
 * factory and the parent expectation. Quest entries also tell what kind of id the quest aims at,
 * which PExpectation reads when it is restored from a save.
 */
using static Marrowfield.Development.Expectations.PExpectation;
using static Marrowfield.Foundation.Tables.ExpectationsTuple;

namespace Marrowfield.Development.Expectations;

/// <summary>Which class stands behind each kind of condition and quest that the table can name.</summary>
internal static class PExpectationKinds
{
    public delegate T Maker<out T>(KXGenericFactory factory, PExpectation parent);

    /// <summary>
    /// A type without an entry here makes an indexer lookup throw, so a new condition type needs
    /// its line as well as its class.
    /// </summary>
    public static IReadOnlyDictionary<EConditionType, Maker<PExpectationCondition>> Conditions { get; } =
        new Dictionary<EConditionType, Maker<PExpectationCondition>>
        {
            [EConditionType.AnyArgSkillAcquired] = Make<PConditionAnyArgSkillAcquired>,
            [EConditionType.None] = Make<PConditionNone>,
            [EConditionType.Arg0SkillUnlocked] = Make<PConditionArg0SkillUnlocked>,
            [EConditionType.AnyArgSkillUnlocked] = Make<PConditionAnyArgSkillUnlocked>,
            [EConditionType.RubberbandSatisfaction] = Make<PConditionRubberbandSatisfaction>,
            [EConditionType.RubberbandMental] = Make<PConditionRubberbandMental>,
        };

    /// <summary>
    /// The EIDType must fit what the quest puts in TargetID, because it picks the sheet for the
    /// target's name. GetArgAttributeArgAmount, for one, stores an attribute id, so Attribute leads
    /// to the "Attributes" sheet.
    /// </summary>
    public static IReadOnlyDictionary<EQuestType, QuestKind> Quests { get; } = new Dictionary<EQuestType, QuestKind>
    {
        [EQuestType.PerformRandomAcquiredArgSkill] = new(Make<PQuestPerformRandomAcquiredArgSkill>, EIDType.Skill),
        [EQuestType.GetArgAttributeArgAmount] = new(Make<PQuestGetArgAttributeArgAmount>, EIDType.Attribute),
        [EQuestType.LearnArg1SkillAndNotArg2] = new(Make<PQuestLearnArg1SkillAndNotArg2>, EIDType.Skill),
        [EQuestType.LearnAnyArgSkill] = new(Make<PQuestLearnAnyArgSkill>, EIDType.Skill),
        [EQuestType.PerformAnyArgSkill] = new(Make<PQuestPerformAnyArgSkill>, EIDType.Skill),
        [EQuestType.MasterRandomAcquiredArgSkill] = new(Make<PQuestMasterRandomAcquiredArgSkill>, EIDType.Skill),
        [EQuestType.LearnRandomUnlockedArgSkill] = new(Make<PQuestLearnRandomUnlockedArgSkill>, EIDType.Skill),
        [EQuestType.AvoidArgSkills] = new(Make<PQuestAvoidArgSkills>, EIDType.Skill),
        [EQuestType.LearnWhateverSkill] = new(Make<PQuestLearnWhateverSkill>, EIDType.Skill),
        [EQuestType.MasterWhateverSkill] = new(Make<PQuestMasterWhateverSkill>, EIDType.Skill),
        [EQuestType.AvoidNotArgLocations] = new(Make<PQuestAvoidNotArgLocations>, EIDType.Location),
        [EQuestType.ImproveMental] = new(Make<PQuestImproveMental>, EIDType.Attribute),
        [EQuestType.AvoidArgLocations] = new(Make<PQuestAvoidAvoidArgLocation>, EIDType.Location),
        [EQuestType.MasterAnyArgSkill] = new(Make<PQuestMasterAnyArgSkill>, EIDType.Skill),
        [EQuestType.GetArgAttributeTurnBasedAmount] =
            new(Make<PQuestGetArgAttributeTurnBasedAmount>, EIDType.Attribute),
    };

    /// <summary>
    /// Make&lt;PConditionNone&gt; can stand as a Maker&lt;PExpectationCondition&gt; because a
    /// method may return a more derived type than its delegate declares.
    /// </summary>
    private static T Make<T>(KXGenericFactory factory, PExpectation parent) where T : KXSerializableDataObject =>
        factory.Create<T>(parent);

    public sealed record QuestKind(Maker<PExpectationQuest> Make, EIDType IDType);
}
