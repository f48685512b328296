namespace Marrowfield.Development.Skills;

/// <summary>What the skill rules need beyond their table: the content of settings/skills.json.</summary>
public sealed record PSkillSettings(HashSet<string> NonSchoolClassTreeIDs);
