/*
 * Holds the skill tree window's tabs against the Skills table. The trees of all tabs are laid out
 * first and gathered in one list, so that a skill held by two tabs is counted twice and one held
 * by none is found missing.
 */
using Marrowfield.Engine.Localization;
using Marrowfield.UI.Skills.Trees;

namespace Marrowfield.Tests.Content;

/// <summary>Every skill has exactly one button in the skill tree window, on a tree that fits.</summary>
public sealed class SkillTreeCheck : ContentCheck
{
    protected override void Run()
    {
        var tabs = SkillTreeTab.LoadAll();
        foreach (var tab in tabs.Where(tab => !Localizer.Has(tab.Term)))
            Report("settings/skill_tabs.json", $"expected a text \"{tab.Term}\"");

        var trees = tabs.SelectMany(tab => tab.FindTrees(Tables.Skills.Rows)).ToList();
        foreach (var skill in Tables.Skills.Rows)
        {
            int buttons = trees.Count(tree => tree.Cells.ContainsKey(skill));
            // Both 0 and 2 buttons fail. A loop in ChildSkills gets its own message, because
            // changing the tabs would not cure it.
            Require(skill, buttons == 1, PrerequisiteLoop(skill) is { } loop
                ? $"one tab of settings/skill_tabs.json to hold it, which none can, since ChildSkills loop: {loop}"
                : $"one tab of settings/skill_tabs.json to hold it, not {buttons}");
        }

        foreach (var tree in trees)
        {
            bool fits = tree is { Columns: <= SkillTreeShape.MaxColumns, Lanes: <= SkillTreeShape.MaxLanes };
            // A tree has no row of its own, so the problem is reported at its first skill.
            Require(tree.Cells.Keys.First(), fits, "its tree to fit the window");
        }
    }
}
