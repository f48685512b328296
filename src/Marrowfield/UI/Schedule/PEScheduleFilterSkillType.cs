namespace Marrowfield.UI.Schedule;

/// <summary>Which activities the schedule window offers.</summary>
public enum PEScheduleFilterSkillType
{
    All,
    Work,
    Entertainment,
    Skill,
}
