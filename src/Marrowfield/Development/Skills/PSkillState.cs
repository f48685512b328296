namespace Marrowfield.Development.Skills;

/// <summary>How far the child has come with a skill. The numbers are written into saves.</summary>
public enum PSkillState
{
    Hidden = 0,
    Locked = 10,
    Unlocked = 20,
    Acquired = 30,
}
