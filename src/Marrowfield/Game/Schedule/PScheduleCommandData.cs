using Marrowfield.UI.Activity;

namespace Marrowfield.Game.Schedule;

/// <summary>What a <see cref="PScheduleCommand"/> performs, and where it shows it.</summary>
public readonly record struct PScheduleCommandData(
    PSkill[] ScheduledSkillList,
    PIActivityWindow UIController,
    bool PerformInstantly,
    PScheduleCommand.EContext Context);
