/*
 * Plays a list of activities through the activity window. Run copies the list into a queue and
 * starts the PerformQueue routine, which rolls, shows and applies one activity at a time, then
 * waits for the player to ask for the next. A finished queue and a closed window both lead to
 * Finish, which performs what the queue still holds, cleans up and calls back. The queue records
 * what has not been applied yet, so an activity must leave it exactly once, next to the call that
 * applies it.
 */
using System.Globalization;
using Marrowfield.UI.Activity;

namespace Marrowfield.Game.Schedule;

/// <summary>Performs activities one after the other in the activity window, at the player's pace.</summary>
public sealed class PScheduleCommand : KXSerializableDataObject
{
    [Inject] private readonly PSFXManager _sfxManager = null!;

    private PScheduleCommandData _data;
    private Action? _onFinished;
    private Queue<PSkill> _activityQueue = [];
    private RoutineDummy? _routineSource;
    private bool _uiRequestedNewActivity;
    private QMSoundManager.AudioEmitter? _performanceEmitter;
    private QMSoundManager.AudioEmitter? _resultEmitter;

    public enum EContext
    {
        Location = 0,
        Schedule = 1,
    }

    /// <summary>
    /// Static, so all commands share it. It is 0 whenever no activity is being performed.
    /// </summary>
    public static float CurrentlyPerformedActivityWinRate { get; private set; }

    private PIActivityWindow Window => _data.UIController;

    /// <summary>
    /// A skill may fill several slots, but its animation is loaded and unloaded once.
    /// </summary>
    private IEnumerable<PSkill> DisplayedSkills => _data.ScheduledSkillList.Distinct();

    public static void InitDebug() => PDebugVars.RegisterObservedVariable(
        "schedule.current_winrate", () => CurrentlyPerformedActivityWinRate.ToString(CultureInfo.InvariantCulture));

    public void Run(PScheduleCommandData data, Action onFinished)
    {
        _data = data;
        _onFinished = onFinished;
        DestroyRoutineSource();
        _routineSource = PRoutineUtils.GetRoutineDummy(nameof(PScheduleCommand));

        Window.EventWindowHidden += InterruptRoutine;
        Window.EventNextActivityRequested += OnNextActivityRequested;
        _activityQueue = new Queue<PSkill>(data.ScheduledSkillList);
        CurrentlyPerformedActivityWinRate = 0;
        foreach (var skill in DisplayedSkills)
            skill.TryLoadActivityAnimation();

        _routineSource.StartRoutine(PerformQueue());
        _sfxManager.PlayScheduleStartedSound();
    }

    /// <summary>Stops showing activities, and performs those that are left at once.</summary>
    public void InterruptRoutine() => Finish();

    public void OnNextActivityRequested() => _uiRequestedNewActivity = true;

    protected override void HandleDestroy()
    {
        DestroyRoutineSource();
        CurrentlyPerformedActivityWinRate = 0;
        base.HandleDestroy();
    }

    // The generator's floats include 1, which must not lose a certain win. A performance that masters the skill
    // is a win, as its card promised, even when the window was closed before it came up.
    private static bool Roll(PSkill activity) =>
        Math.Min(Rng.Value, MathF.BitDecrement(1)) < activity.GetWinChance() || activity.WillNextScheduleMasterSkill();

    private IEnumerator<Wait> PerformQueue()
    {
        bool instant = _data.PerformInstantly;
        if (!instant)
            Window.Show();

        while (_activityQueue.TryPeek(out var activity))
        {
            // Rolled ahead of the animation, which has to show the result. If the window closes
            // before the dequeue below, this roll is dropped and Finish rolls again.
            bool won = Roll(activity);
            CurrentlyPerformedActivityWinRate = activity.GetWinChance();
            // Drops requests made before this activity. One made during its animation is kept, and
            // lets the wait below pass without another.
            _uiRequestedNewActivity = false;

            if (!instant)
            {
                Window.ShowActivity(activity, won, _data.Context);
                // The current activity is still at the head of the queue, so the next one is
                // second. After the last there is null.
                Window.ForeseeActivity(_activityQueue.Skip(1).FirstOrDefault());
                // Waits for the animation to start; otherwise the loop below could see it not
                // playing yet and take it for finished.
                while (!Window.IsPlayingActivityAnimation)
                    yield return Wait.Frame;

                _performanceEmitter = _sfxManager.PlayActivityPerformanceSound();
                while (Window.IsPlayingActivityAnimation)
                    yield return Wait.Frame;

                _resultEmitter = _sfxManager.PlayActivityResultSound(won);
                // The current activity is still counted, so 1 means that it is the last.
                Window.OverrideButtonLabelForCurrentActivity(
                    Localizer.Get(_activityQueue.Count == 1 ? "ActivityFinish" : "ActivityNext"));
            }

            // Done before the effects are applied, so that closing the window from here on does
            // not make Finish perform this activity again.
            _activityQueue.Dequeue();
            Window.ShowGains(activity.PerformSkill(won, verbose: instant));
            // Read again because performing the skill can change its chance.
            CurrentlyPerformedActivityWinRate = activity.GetWinChance();
            if (instant)
                continue;

            yield return Wait.Until(() => _uiRequestedNewActivity);
            StopIfPlaying(_resultEmitter);
            StopIfPlaying(_performanceEmitter);
        }

        Finish();
    }

    private static void StopIfPlaying(QMSoundManager.AudioEmitter? emitter)
    {
        if (emitter is { IsPlaying: true })
            emitter.ForceStop();
    }

    private void Finish()
    {
        DestroyRoutineSource();
        // Unsubscribed before the callback, which may hide the window and would otherwise lead
        // back into Finish.
        Window.EventWindowHidden -= InterruptRoutine;
        Window.EventNextActivityRequested -= OnNextActivityRequested;

        // Empty after a full run. If the window closes while B of A, B, C is animating, B and C
        // are performed here, in that order.
        while (_activityQueue.TryDequeue(out var activity))
            activity.PerformSkill(Roll(activity), verbose: false);
        foreach (var skill in DisplayedSkills)
            skill.UnloadActivityAnimation();

        CurrentlyPerformedActivityWinRate = 0;
        _onFinished?.Invoke();
    }

    /// <summary>The performing routine stops with its host.</summary>
    private void DestroyRoutineSource()
    {
        if (_routineSource.IsAlive())
            _routineSource.Object.Destroy();
    }
}
