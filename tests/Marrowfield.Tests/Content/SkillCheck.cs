using Marrowfield.Foundation.Tables;

namespace Marrowfield.Tests.Content;

/// <summary>The skills, the trees that they form, and that there is always one to schedule.</summary>
public sealed class SkillCheck : ContentCheck
{
    private const string FirstSkill = "BABY_PHY_Crawling";

    private IReadOnlyList<SkillsTuple> Skills => Tables.Skills.Rows;

    protected override void Run()
    {
        RequireRows(Tables.Skills, FirstSkill);
        foreach (var skill in Skills)
        {
            CheckLinks(skill);
            CheckNumbers(skill);
        }

        foreach (var tree in Skills.Where(skill => skill.Type == "normal").GroupBy(skill => skill.SkillTreeID))
            Require(Tables.Skills, tree.Count(skill => !ParentsOf(skill).Any()) == 1, $"one root in {tree.Key}");

        CheckSomethingToSchedule();
    }

    private void CheckLinks(SkillsTuple skill)
    {
        RequireTexts(skill, $"Skills/{skill.ID}", $"SkillDescriptions/{skill.ID}", $"SkillTrees/{skill.SkillTreeID}");
        Require(skill, skill.Type is "normal" or "work" or "entertainment");
        RequireOneBedroom(skill, skill.MandatoryLocations.Concat(skill.OptionalLocations));
        Require(skill, skill.ChildSkills.Count <= 2);
        Require(skill, ParentsOf(skill).Count() <= 1);

        var isOffered = skill.UnlockTurn != -1 || skill.MandatoryLocations.Count > 0 || ParentsOf(skill).Any();
        Require(skill, isOffered || Tables.Perks.Rows.Any(perk => perk.ItemSkillID == skill.ID), "a way to learn it");
    }

    private void CheckNumbers(SkillsTuple skill)
    {
        Require(skill, skill.AttributeLowCap < skill.AttributeHighCap);
        Require(skill, skill.MinimalKnowledgePrice <= skill.MaximalKnowledgePrice);
        Require(skill, skill.UnlockBonus.Count <= 1, "one unlock bonus, since only the first counts");
        Require(skill, skill is { BaseWinRate: >= 0 and <= 1, MasteryWinIncrease: > 0 });

        // The go that would master the skill either way is counted a win, which must then master it too.
        Require(skill, skill.MasteryFailIncrease <= skill.MasteryWinIncrease);

        // The tooltip names the row's lowest price, which the game's own bounds on all prices must not overrule.
        if (skill.Type == "normal" && Tables.Defaults.Rows is [var bounds, ..])
        {
            Require(skill, skill.MinimalKnowledgePrice >= bounds.SkillMinimalPrice
                && skill.MaximalKnowledgePrice <= bounds.SkillMaximalPrice, "prices within the defaults' bounds");
        }

        // A free activity could be repeated without end.
        if (skill.MandatoryLocations.Count + skill.OptionalLocations.Count > 0)
            Require(skill, skill.LocationPerformanceAPCost > 0);
    }

    // A turn cannot end with an empty slot. The first skill must be within a newborn's reach, and before it is
    // outgrown the child must be able to pick up a pastime at home, which needs no knowledge and never locks.
    private void CheckSomethingToSchedule()
    {
        if (Tables.Skills.Find(FirstSkill) is not { } first)
            return;

        var knowledge = Tables.Attributes.Find("Knowledge")?.DefaultValue;
        Require(first, first is { UnlockTurn: 1, AttributeLowCap: 0 } && first.MaximalKnowledgePrice <= knowledge);

        var dearest = Tables.Moods.Rows.Max(mood => mood.ActionPointCostMultiplier);
        var hasPastime = Skills.Any(skill => skill is { Type: "entertainment", LockAtTurn: 0, OptionalLocations: [] }
            && skill.MandatoryLocations.Contains(HomeRoom)
            && skill.UnlockTurn <= first.LockAtTurn
            && skill.LocationPerformanceAPCost * dearest <= Tables.Defaults.Rows[0].ActionPointsPerTurn);
        Require(first, first.LockAtTurn == 0 || hasPastime, "a pastime at home before this is outgrown");
    }

    private IEnumerable<SkillsTuple> ParentsOf(SkillsTuple child) =>
        Skills.Where(skill => skill.ChildSkills.Contains(child.ID));
}
