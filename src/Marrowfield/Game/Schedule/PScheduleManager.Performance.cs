/*
 * Runs performances and guards against two at once. PerformSchedule raises its opening event and,
 * if a story is then active, waits for OnStoryEnded before DoPerformSchedule;
 * PerformSingleActivity starts right away. Both go through RunCommand, which hands the activities
 * to a new PScheduleCommand along with the method that closes the performance. CurrentlyScheduling
 * is true from the request until that closing method has raised its events, and the save block
 * covers the performance itself.
 */
using Marrowfield.Narrative.Stories;

namespace Marrowfield.Game.Schedule;

// Performing the turn's schedule, or one activity at a location.
public sealed partial class PScheduleManager
{
    [Inject] private readonly PAchievementManager _achievementManager = null!;
    [Inject] private readonly PStoryManager _storyManager = null!;

    public event Action EventBeforeSchedulePerformed
    {
        add => RuntimeState.EventBeforeSchedulePerformed += value;
        remove => RuntimeState.EventBeforeSchedulePerformed -= value;
    }

    public event Action EventSchedulePerformanceFinished
    {
        add => RuntimeState.EventSchedulePerformanceFinished += value;
        remove => RuntimeState.EventSchedulePerformanceFinished -= value;
    }

    public event Action EventSingleSchedulePerforming
    {
        add => RuntimeState.EventSingleSchedulePerforming += value;
        remove => RuntimeState.EventSingleSchedulePerforming -= value;
    }

    public event Action EventSinglePerformanceFinished
    {
        add => RuntimeState.EventSinglePerformanceFinished += value;
        remove => RuntimeState.EventSinglePerformanceFinished -= value;
    }

    public bool CurrentlyScheduling => RuntimeState.CurrentlyScheduling;

    /// <summary>Performs a full schedule, after any story that this sets off. Its end ends the turn.</summary>
    public bool PerformSchedule()
    {
        if (CurrentlyScheduling || !AllScheduleSlotsFilled)
            return false;

        // Set before the event, so that a handler asking for another performance is refused.
        RuntimeState.CurrentlyScheduling = true;
        RuntimeState.EventBeforeSchedulePerformed?.Invoke();
        // Checked after the event, because its handlers may be what starts the story.
        if (_storyManager.IsAnyStoryActive())
        {
            // Saved so that the wait survives a reload; ReviewStoryWait picks it up once the game
            // is ready.
            RuntimeState.PerformScheduleAfterStoryEnd = true;
            Save();
        }
        else
        {
            DoPerformSchedule();
        }

        return true;
    }

    public bool PerformSingleActivity(PSkill activity, Action? callback = null)
    {
        if (CurrentlyScheduling)
            return false;

        // Entertainment can be performed while locked; other types cannot.
        if (!activity.ActivityUnlocked && activity.GetSkillType() != PSkillType.Entertainment)
        {
            Log.Warning($"[PScheduleManager.TryToSchedule] Activity {activity.GetId()} is locked");
            return false;
        }

        _saveManager.SetBlock(PSaveManager.ESaveBlocker.Schedule, true);
        RuntimeState.CurrentlyScheduling = true;
        // Overwritten on each call, so a null callback also clears the one from the performance
        // before.
        RuntimeState.EventSinglePerformanceFinishedInternal = callback;
        RuntimeState.EventSingleSchedulePerforming?.Invoke();
        RunCommand([activity], PScheduleCommand.EContext.Location, OnSinglePerformanceFinished);
        return true;
    }

    /// <summary>Ends the turn as a performed schedule does. A trip calls this in place of performing.</summary>
    public void TriggerSchedulePerformanceFinished()
    {
        // The block goes before the event and the flag after it: handlers run with the block
        // lifted, but cannot start another performance yet.
        _saveManager.SetBlock(PSaveManager.ESaveBlocker.Schedule, false);
        RuntimeState.EventSchedulePerformanceFinished?.Invoke();
        RuntimeState.CurrentlyScheduling = false;
    }

    /// <summary>Wins whatever is still scheduled, without showing or counting it.</summary>
    public void ForceScheduledSkillsPerformOnNewTurn()
    {
        // A performance can change the mood, and the mood can shorten the list.
        foreach (var activity in Activities.ToArray())
            activity.PerformSkill(win: true, verbose: false);

        Activities.Clear();
        Save();
    }

    private void OnStoryEnded()
    {
        // Runs at the end of any story, so the flag tells whether the schedule was waiting.
        if (RuntimeState.PerformScheduleAfterStoryEnd)
            DoPerformSchedule();
    }

    /// <summary>A saved wait holds only if its story resumes; otherwise some later story would end the turn.</summary>
    private void ReviewStoryWait()
    {
        if (!RuntimeState.PerformScheduleAfterStoryEnd)
            return;

        if (_storyManager.IsAnyStoryActive())
        {
            // This flag is not saved, so a resumed wait has to set it again to keep other
            // performances out.
            RuntimeState.CurrentlyScheduling = true;
            return;
        }

        RuntimeState.PerformScheduleAfterStoryEnd = false;
        Save();
    }

    private void DoPerformSchedule()
    {
        _saveManager.SetBlock(PSaveManager.ESaveBlocker.Schedule, true);
        // Cleared before the run, so that a story ending during the performance does not start the
        // schedule a second time.
        RuntimeState.PerformScheduleAfterStoryEnd = false;
        // Passes a copy, so changes to the schedule during the performance do not alter what is
        // performed.
        RunCommand([.. Activities], PScheduleCommand.EContext.Schedule, TriggerSchedulePerformanceFinished);
    }

    private void RunCommand(PSkill[] activities, PScheduleCommand.EContext context, Action onFinished)
    {
        var state = RuntimeState;
        // One command exists at a time; the previous one is kept until the next performance
        // replaces it.
        state.ScheduleCommand?.Destroy();
        state.ScheduleCommand = GenericFactory.Create<PScheduleCommand>(state);

        // Counted when the performance starts, whether the activities are won or lost.
        foreach (var activity in activities)
            IncreaseStats(activity);

        var data = new PScheduleCommandData(
            activities, _uiController.GetActivityWindow(), state.PerformScheduleInstantly, context);
        state.ScheduleCommand.Run(data, onFinished);
    }

    private void IncreaseStats(PSkill activity)
    {
        var state = RuntimeState;
        // Incremented first, so the reported total includes this activity: the first one reports
        // 1.
        if (activity.GetSkillType() == PSkillType.Entertainment)
            _achievementManager.SetAchievementStat(PAchievementIDs.HavingFun, ++state.EntertainmentActivitiesPerformed);
        else if (activity.GetSkillType() == PSkillType.Work)
            _achievementManager.SetAchievementStat(PAchievementIDs.YoungBusinessman, ++state.WorkActivitiesPerformed);
    }

    private void OnSinglePerformanceFinished()
    {
        _saveManager.SetBlock(PSaveManager.ESaveBlocker.Schedule, false);
        // The caller's own callback runs ahead of the public event.
        RuntimeState.EventSinglePerformanceFinishedInternal?.Invoke();
        RuntimeState.EventSinglePerformanceFinished?.Invoke();
        RuntimeState.CurrentlyScheduling = false;
        // Comes after the block is lifted and the flag is cleared, so the save is made with the
        // performance over.
        _saveManager.SaveAll();
        // The command has already unsubscribed from the window, so hiding it here does not count
        // as an interruption.
        _uiController.GetActivityWindow().Hide();
    }
}
