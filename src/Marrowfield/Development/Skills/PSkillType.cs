namespace Marrowfield.Development.Skills;

/// <summary>Normal skills are bought with Knowledge; jobs and pastimes are learned by doing them.</summary>
public enum PSkillType
{
    Normal = 0,
    Work = 1,
    Entertainment = 2,
}
