namespace Marrowfield.UI.Skills.Trees;

/// <summary>A tab of the skill tree window, as settings/skill_tabs.json lists them.</summary>
/// <param name="Prefixes">The tab holds every line of skills whose first skill's id starts with one of these.</param>
public sealed record SkillTreeTab(string Term, string[] Prefixes)
{
    public static SkillTreeTab[] LoadAll() => ContentFiles.LoadJson<SkillTreeTab[]>("settings/skill_tabs.json");

    /// <summary>One drawing for each tree id, in table order.</summary>
    public List<SkillTreeShape> FindTrees(IReadOnlyList<SkillsTuple> rows)
    {
        var children = rows.SelectMany(row => row.ChildSkills).ToHashSet();
        return
        [
            .. rows.Where(row => !children.Contains(row.ID) && Prefixes.Any(row.ID.StartsWith))
                .GroupBy(root => root.SkillTreeID)
                .Select(roots => new SkillTreeShape([.. roots], rows)),
        ];
    }
}
