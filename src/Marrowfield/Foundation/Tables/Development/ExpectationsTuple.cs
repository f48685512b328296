using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>Something that the parents may ask of the child: when they ask, what, and what comes of it.</summary>
public sealed record ExpectationsTuple : ITableRow
{
    public enum EConditionType
    {
        AnyArgSkillAcquired,
        None,
        Arg0SkillUnlocked,
        AnyArgSkillUnlocked,
        RubberbandSatisfaction,
        RubberbandMental,
    }

    public enum EQuestType
    {
        PerformRandomAcquiredArgSkill,
        GetArgAttributeArgAmount,
        LearnArg1SkillAndNotArg2,
        LearnAnyArgSkill,
        PerformAnyArgSkill,
        MasterRandomAcquiredArgSkill,
        LearnRandomUnlockedArgSkill,
        AvoidArgSkills,
        LearnWhateverSkill,
        MasterWhateverSkill,
        AvoidNotArgLocations,
        ImproveMental,
        AvoidArgLocations,
        MasterAnyArgSkill,
        GetArgAttributeTurnBasedAmount,
    }

    public enum EDynamicDeadline
    {
        HalfRollPlusOne,
        Roll,
        RollPlusOne,
    }

    public enum EParentType
    {
        Any,
        Strict,
        Lax,
    }

    public string ID { get; init; } = "";
    public int TurnUnlocked { get; init; }
    public int TurnLocked { get; init; }

    /// <summary>The skills, places or attributes that the condition and the quest are about.</summary>
    public IReadOnlyList<string> ArgIDs { get; init; } = [];

    /// <summary>The roll: 1 when empty, the number itself, or any number from the first to the second.</summary>
    public IReadOnlyList<int> ArgNums { get; init; } = [];

    public EConditionType ConditionType { get; init; }
    public EQuestType QuestType { get; init; }

    /// <summary>In turns; 0 derives the deadline from the roll.</summary>
    public int FixedDeadline { get; init; }

    public EDynamicDeadline DynamicDeadline { get; init; }
    public EParentType ParentType { get; init; }
    public int RewardPride { get; init; }
    public int RewardSatisfaction { get; init; }

    /// <summary>Penalties are added, so a loss is negative.</summary>
    public int PenaltySatisfaction { get; init; }

    public int PenaltyMentalHealth { get; init; }
    public bool IsResultMultipliedByRoll { get; init; }
    public float RollWeight { get; init; }
    public string NewExpectationPopupImage { get; init; } = "";
}

public sealed class ExpectationsSheet : Sheet<ExpectationsTuple>;
