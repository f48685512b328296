/*
 * Starts games on a test's own skill rows, with the rest of the small world unchanged, and
 * shortens the steps that skill tests repeat. Tests build rows with Skill or Fork, pass them to
 * Start, then act through Claim and GoTo and compare results as ID arrays, which keep the order of
 * the skills.
 */
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Development.Skills;

/// <summary>Games in the small world, on skill rows of a test's own.</summary>
internal static class SkillWorld
{
    public static DesignTables Tables(params SkillsTuple[] skills) =>
        SmallWorld.Tables with { Skills = new() { Rows = skills } };

    public static TestGame Start(params SkillsTuple[] skills) => new(Tables(skills));

    public static SkillsTuple Skill(string id, params string[] children) =>
        SmallWorld.Skill(id) with { ChildSkills = children };

    /// <summary>Walking, which leads to either Climbing or Dancing.</summary>
    public static SkillsTuple[] Fork => [Skill("Walking", "Climbing", "Dancing"), Skill("Climbing"), Skill("Dancing")];

    public static string[] IDs(this IEnumerable<PSkill> skills) => [.. skills.Select(skill => skill.GetId())];

    public static string[] Learnable(this TestGame game) => game.Skills.GetLearnableNormalSkills().IDs();

    /// <summary>
    /// A fork's choice must be made before the popup is claimed. The branch is an index into its
    /// buttons, so 1 picks Dancing in Fork; without a choice it is ignored.
    /// </summary>
    public static void Claim(this TestGame game, int branch = 0)
    {
        var popup = game.UI.GetSkillChildUnlockPopup();
        if (popup.OffersChoice)
            popup.Choices.TryTriggerRadio(popup.Choices.Buttons[branch]);
        popup.Claim();
    }

    public static void GoTo(this TestGame game, string location) =>
        game.Locations.SetLocation(game.Locations.GetLocationByID(location)!, save: true);
}
