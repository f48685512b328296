namespace Marrowfield.Development.Skills;

/// <summary>Finds a skill by its id.</summary>
public interface PISkillProvider
{
    PSkill? GetSkill(string id);
}
