using Marrowfield.Framework.Tables;

namespace Marrowfield.Foundation.Tables;

/// <summary>A skill of a tree, a pastime or a job, with the activity that practises it.</summary>
public sealed record SkillsTuple : ITableRow
{
    public string ID { get; init; } = "";

    /// <summary>-1 for a skill that no turn unlocks.</summary>
    public int UnlockTurn { get; init; }

    /// <summary>0 for a skill that is never outgrown.</summary>
    public int LockAtTurn { get; init; }

    /// <summary>The attribute that decides whether the skill can be learned, and at what price.</summary>
    public string Reliance { get; init; } = "";

    public string Type { get; init; } = "";
    public bool IsSpecial { get; init; }
    public string SkillTreeID { get; init; } = "";
    public bool SetsStoryVariable { get; init; }

    /// <summary>With any of these the skill can only be taken up on the spot.</summary>
    public IReadOnlyList<string> MandatoryLocations { get; init; } = [];

    public IReadOnlyList<string> OptionalLocations { get; init; } = [];
    public int LocationPerformanceAPCost { get; init; }
    public string ColorOverride { get; init; } = "";
    public IReadOnlyList<string> ChildSkills { get; init; } = [];
    public IReadOnlyList<string> BlockedSkills { get; init; } = [];
    public string UnlockedLocation { get; init; } = "";

    /// <summary>The price at the low cap; it falls to the minimal price at the high cap.</summary>
    public int MaximalKnowledgePrice { get; init; }

    public int MinimalKnowledgePrice { get; init; }
    public int AttributeLowCap { get; init; }
    public int AttributeHighCap { get; init; }
    public float Exponent { get; init; }
    public int UnlockExamMoveIncrease { get; init; }

    /// <summary>Despite its name, further exam moves once the skill is mastered.</summary>
    public int MasteryExamScoreIncrease { get; init; }

    public float BaseWinRate { get; init; }
    public float MasteryWinIncrease { get; init; }
    public float MasteryFailIncrease { get; init; }
    public string MasteryPerkID { get; init; } = "";

    [Entries]
    public IReadOnlyList<string> MasteryAttributeBonus { get; init; } = [];

    /// <summary>The share of each gain that a win adds on top.</summary>
    public float WinBonus { get; init; }

    [Entries]
    public IReadOnlyList<string> AttributeValueChanges { get; init; } = [];

    /// <summary>Only the first entry counts.</summary>
    [Entries(LogsBadAmount = true)]
    public IReadOnlyList<string> UnlockBonus { get; init; } = [];
}

public sealed class SkillsSheet : Sheet<SkillsTuple>;
