namespace Marrowfield.Game.Schedule;

/// <summary>Announces changes to the turn's schedule, and the end of its performance.</summary>
public interface PIScheduleEventRegistrar
{
    event Action<PSkill> EventActivityScheduled;

    event Action<PSkill> EventActivityUnscheduled;

    event Action EventSchedulePerformanceFinished;
}
