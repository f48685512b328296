namespace Marrowfield.Game.Schedule;

/// <summary>One game's schedule, and how far its performance has come.</summary>
public sealed class PScheduleManagerState : KXSerializableDataObject
{
    /// <summary>In slot order; an activity may appear more than once.</summary>
    public List<PSkill> ScheduledSkillActivities { get; } = [];

    public int BonusScheduleSlots { get; set; }

    /// <summary>The running or last performance.</summary>
    public PScheduleCommand? ScheduleCommand { get; set; }

    /// <summary>A performance, of the schedule or of one activity, has been asked for and has not ended.</summary>
    public bool CurrentlyScheduling { get; set; }

    public bool PerformScheduleAfterStoryEnd { get; set; }

    /// <summary>For developers: perform without the activity window, and with slots left empty.</summary>
    public bool PerformScheduleInstantly { get; set; }

    public int EntertainmentActivitiesPerformed { get; set; }

    public int WorkActivitiesPerformed { get; set; }

    internal Action<PSkill>? EventActivityScheduled { get; set; }

    internal Action<PSkill>? EventActivityUnscheduled { get; set; }

    internal Action? EventScheduleOpened { get; set; }

    internal Action? EventBeforeSchedulePerformed { get; set; }

    internal Action? EventSchedulePerformanceFinished { get; set; }

    internal Action? EventSingleSchedulePerforming { get; set; }

    internal Action? EventSinglePerformanceFinishedInternal { get; set; }

    internal Action? EventSinglePerformanceFinished { get; set; }
}
