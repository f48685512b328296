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

    /// <summary>
    /// <c>normal</c> for a skill of a tree, bought with knowledge; <c>entertainment</c> for a pastime and <c>work</c>
    /// for a job, which cost nothing and are picked up at their places.
    /// </summary>
    public string Type { get; init; } = "";

    /// <summary>A mentor's skill: it wears a rosette and a frame, and comes after the school's in the list.</summary>
    public bool IsSpecial { get; init; }

    /// <summary>The tree, named in SkillTrees.tsv, that the skill is drawn in.</summary>
    public string SkillTreeID { get; init; } = "";

    /// <summary>Gives the stories a variable named by the id in lower case: <c>acquired</c> or <c>locked</c>.</summary>
    public bool SetsStoryVariable { get; init; }

    /// <summary>With any of these the skill can only be taken up on the spot.</summary>
    public IReadOnlyList<string> MandatoryLocations { get; init; } = [];

    /// <summary>
    /// Further places for the activity. A pastime that has them is picked up elsewhere, by the perk that names it in
    /// <c>ItemSkillID</c>, and only then offered at them.
    /// </summary>
    public IReadOnlyList<string> OptionalLocations { get; init; } = [];

    /// <summary>The action points that the activity costs at one of its places, before the mood's share.</summary>
    public int LocationPerformanceAPCost { get; init; }

    /// <summary>The colour of the activity's picture, in place of its attribute's; blank for that.</summary>
    public string ColorOverride { get; init; } = "";

    /// <summary>Skills that open once this one is learned. Two make a fork: choosing one closes the other.</summary>
    public IReadOnlyList<string> ChildSkills { get; init; } = [];

    /// <summary>Skills that can no longer be scheduled once this one is learned, as walking ends crawling.</summary>
    public IReadOnlyList<string> BlockedSkills { get; init; } = [];

    /// <summary>A place that opens once the skill is learned.</summary>
    public string UnlockedLocation { get; init; } = "";

    /// <summary>The price at the low cap; it falls to the minimal price at the high cap.</summary>
    public int MaximalKnowledgePrice { get; init; }

    public int MinimalKnowledgePrice { get; init; }

    /// <summary>The least of the attribute in <see cref="Reliance"/> with which the skill can be bought.</summary>
    public int AttributeLowCap { get; init; }

    /// <summary>The attribute at which the price has fallen to the minimal one.</summary>
    public int AttributeHighCap { get; init; }

    /// <summary>The shape of the fall between the caps: 1 is straight, more keeps the price high for longer.</summary>
    public float Exponent { get; init; }

    /// <summary>Further moves in every exam once the skill is learned.</summary>
    public int UnlockExamMoveIncrease { get; init; }

    /// <summary>Despite its name, further exam moves once the skill is mastered.</summary>
    public int MasteryExamScoreIncrease { get; init; }

    /// <summary>The chance, from 0 to 1, that the activity goes well unmastered; mastery closes the rest.</summary>
    public float BaseWinRate { get; init; }

    /// <summary>The mastery, of 1 in all, that the activity adds when it goes well.</summary>
    public float MasteryWinIncrease { get; init; }

    /// <summary>The mastery that the activity adds when it goes badly.</summary>
    public float MasteryFailIncrease { get; init; }

    /// <summary>A perk that the child is given on mastering the skill.</summary>
    public string MasteryPerkID { get; init; } = "";

    /// <summary>What mastering the skill adds to the attributes, once.</summary>
    [Entries]
    public IReadOnlyList<string> MasteryAttributeBonus { get; init; } = [];

    /// <summary>The share of each gain that a win adds on top.</summary>
    public float WinBonus { get; init; }

    /// <summary>What the activity adds to the attributes each time it is done.</summary>
    [Entries]
    public IReadOnlyList<string> AttributeValueChanges { get; init; } = [];

    /// <summary>What learning the skill adds to an attribute, once. Only the first entry counts.</summary>
    [Entries(LogsBadAmount = true)]
    public IReadOnlyList<string> UnlockBonus { get; init; } = [];
}

public sealed class SkillsSheet : Sheet<SkillsTuple>;
