/*
 * Edits the ordered list of scheduled activities and announces each change. TryToSchedule checks
 * the lock and the free slots, then passes to Schedule, which appends through ScheduleAt. Removals
 * by activity or by replacement go through UnscheduleAt. The list and the event handlers live in
 * RuntimeState, so the events need a game to subscribe to.
 */
namespace Marrowfield.Game.Schedule;

// Putting activities on the schedule and taking them off.
public sealed partial class PScheduleManager
{
    public event Action<PSkill> EventActivityScheduled
    {
        add => RuntimeState.EventActivityScheduled += value;
        remove => RuntimeState.EventActivityScheduled -= value;
    }

    public event Action<PSkill> EventActivityUnscheduled
    {
        add => RuntimeState.EventActivityUnscheduled += value;
        remove => RuntimeState.EventActivityUnscheduled -= value;
    }

    /// <summary>A copy of the schedule; null outside a game.</summary>
    public PSkill[]? GetScheduledSkillActivities() => RuntimeState.IsAlive() ? [.. Activities] : null;

    public bool TryToSchedule(PSkill activity)
    {
        if (!activity.ActivityUnlocked)
        {
            Log.Warning($"PScheduleManager.TryToSchedule: Activity[{activity.GetId()}] is locked");
            return false;
        }

        if (!HasSlotsToScheduleActivity())
        {
            Log.Warning(
                $"PScheduleManager.TryToSchedule: Activity[{activity.GetId()}] - turn activities limit reached");
            return false;
        }

        Schedule(activity, save: true);
        return true;
    }

    /// <summary>
    /// Checks neither lock nor slot limit; that is left to TryToSchedule. Loading calls it
    /// directly, with save off.
    /// </summary>
    public void Schedule(PSkill activity, bool save)
    {
        ScheduleAt(activity, Activities.Count);
        Log.Info($"PScheduleManager.Schedule: Activity[{activity.GetId()}] scheduled");
        if (save)
            Save();
    }

    /// <summary>Removes the activity from the last slot that holds it.</summary>
    public void Unschedule(PSkill activity)
    {
        // Taking the last slot keeps earlier slots in place: removing A from A, B, A leaves A, B.
        int index = Activities.LastIndexOf(activity);
        if (index < 0)
        {
            Log.Warning($"PScheduleManager.Unschedule: Activity[{activity.GetId()}] not found in schedule");
            return;
        }

        UnscheduleAt(index);
        Log.Info($"PScheduleManager.Unschedule: Activity[{activity.GetId()}] unscheduled");
    }

    /// <summary>
    /// An index past the end appends: with 3 activities, index 5 inserts at 3. A negative index is
    /// refused.
    /// </summary>
    public void ScheduleAt(PSkill activity, int index)
    {
        if (index < 0)
        {
            Log.Warning($"[PScheduleManager.ScheduleAt] Index {index} is out of range ({Activities.Count})");
            return;
        }

        Activities.Insert(Math.Min(index, Activities.Count), activity);
        // Raised after the insertion, so handlers already see the activity in the list.
        RuntimeState.EventActivityScheduled?.Invoke(activity);
    }

    public void UnscheduleAt(int index)
    {
        if (index < 0 || index >= Activities.Count)
        {
            Log.Warning($"[PScheduleManager.UnscheduleAt] Index {index} is out of range ({Activities.Count})");
            return;
        }

        var activity = Activities[index];
        Activities.RemoveAt(index);
        RuntimeState.EventActivityUnscheduled?.Invoke(activity);
    }

    /// <summary>Swaps an activity for another in every slot that holds it; without another, removes it.</summary>
    public void ReplaceScheduledActivity(PSkill from, PSkill? to)
    {
        // Runs backwards so that a removal shifts only slots already visited. Replacing A with
        // nothing in A, B, A removes index 2, then index 0, and leaves B.
        for (int index = Activities.Count - 1; index >= 0; index--)
        {
            if (Activities[index] != from)
                continue;

            UnscheduleAt(index);
            // Put back at the index just freed, so the order and the count stay as they were.
            // Handlers hear of the removal first, then of the addition.
            if (to.IsAlive())
                ScheduleAt(to, index);
        }
    }
}
