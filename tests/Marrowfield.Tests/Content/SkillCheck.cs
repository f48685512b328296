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
        {
            var roots = tree.Where(skill => !ParentsOf(skill).Any()).Select(skill => skill.ID).ToList();
            Require(Tables.Skills, roots.Count == 1,
                $"one root in the tree {tree.Key} (a skill that no skill names in its ChildSkills), not "
                + (roots.Count == 0 ? "none" : $"{roots.Count}: {string.Join(" and ", roots)}"));
        }

        CheckSomethingToSchedule();
    }

    private void CheckLinks(SkillsTuple skill)
    {
        RequireTexts(skill, $"Skills/{skill.ID}", $"SkillDescriptions/{skill.ID}", $"SkillTrees/{skill.SkillTreeID}");
        Require(skill, skill.Type is "normal" or "work" or "entertainment",
            $"Type normal, work or entertainment, not \"{skill.Type}\"");
        RequireOneBedroom(skill, skill.MandatoryLocations.Concat(skill.OptionalLocations));
        Require(skill, skill.ChildSkills.Count <= 2, $"at most two ChildSkills, not {Cell(skill.ChildSkills)}");
        Require(skill, ParentsOf(skill).Count() <= 1,
            $"one parent, not {string.Join(" and ", ParentsOf(skill).Select(parent => parent.ID))}, "
            + "which name it in ChildSkills");

        // Reported at the first of the loop's rows.
        if (PrerequisiteLoop(skill) is { } loop && Skills.First(row => loop.Split(" → ").Contains(row.ID)) == skill)
            Require(skill, false, $"ChildSkills to lead down from a root, not round a loop: {loop}");

        var isOffered = skill.UnlockTurn != -1 || skill.MandatoryLocations.Count > 0 || ParentsOf(skill).Any();
        Require(skill, isOffered || Tables.Perks.Rows.Any(perk => perk.ItemSkillID == skill.ID), "a way to learn it");
    }

    private void CheckNumbers(SkillsTuple skill)
    {
        Require(skill, skill.AttributeLowCap < skill.AttributeHighCap,
            $"AttributeLowCap {skill.AttributeLowCap} to be below AttributeHighCap {skill.AttributeHighCap}");
        Require(skill, skill.MinimalKnowledgePrice <= skill.MaximalKnowledgePrice,
            $"MinimalKnowledgePrice {skill.MinimalKnowledgePrice} to be at most MaximalKnowledgePrice "
            + $"{skill.MaximalKnowledgePrice}");
        Require(skill, skill.UnlockBonus.Count <= 1, "one unlock bonus, since only the first counts");
        Require(skill, skill.BaseWinRate is >= 0 and <= 1, $"BaseWinRate from 0 to 1, not {skill.BaseWinRate}");
        Require(skill, skill.MasteryWinIncrease > 0, $"MasteryWinIncrease above 0, not {skill.MasteryWinIncrease}");

        // The go that would master the skill either way is counted a win, which must then master it too.
        Require(skill, skill.MasteryFailIncrease <= skill.MasteryWinIncrease,
            $"MasteryFailIncrease {skill.MasteryFailIncrease} to be at most "
            + $"MasteryWinIncrease {skill.MasteryWinIncrease}");

        // The tooltip names the row's lowest price, which the game's own bounds on all prices must not overrule.
        if (skill.Type == "normal" && Tables.Defaults.Rows is [var bounds, ..])
        {
            Require(skill, skill.MinimalKnowledgePrice >= bounds.SkillMinimalPrice
                && skill.MaximalKnowledgePrice <= bounds.SkillMaximalPrice,
                "prices within the bounds of tables/Defaults.csv, "
                + $"{bounds.SkillMinimalPrice} to {bounds.SkillMaximalPrice}, "
                + $"not {skill.MinimalKnowledgePrice} to {skill.MaximalKnowledgePrice}");
        }

        // A free activity could be repeated without end.
        if (skill.MandatoryLocations.Count + skill.OptionalLocations.Count > 0)
            Require(skill, skill.LocationPerformanceAPCost > 0,
                $"LocationPerformanceAPCost above 0 for a skill done at a place, "
                + $"not {skill.LocationPerformanceAPCost}");
    }

    // A turn cannot end with an empty slot. The first skill must be within a newborn's reach, and before it is
    // outgrown the child must be able to pick up a pastime at home, which needs no knowledge and never locks.
    private void CheckSomethingToSchedule()
    {
        if (Tables.Skills.Find(FirstSkill) is not { } first)
            return;

        var knowledge = Tables.Attributes.Find("Knowledge")?.DefaultValue;
        Require(first, first.UnlockTurn == 1, $"UnlockTurn 1 for the first skill, not {first.UnlockTurn}");
        Require(first, first.AttributeLowCap == 0,
            $"AttributeLowCap 0 for the first skill, not {first.AttributeLowCap}");
        Require(first, first.MaximalKnowledgePrice <= knowledge,
            $"MaximalKnowledgePrice {first.MaximalKnowledgePrice} to be at most "
            + $"the Knowledge that a life starts with, {knowledge}");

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
