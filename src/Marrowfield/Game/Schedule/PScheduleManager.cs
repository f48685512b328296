/*
 * Works out how many slots the turn has and keeps the schedule within them. Initialize subscribes
 * to mood, turn and story events: a mood change trims the surplus, a new turn empties the list,
 * and the end of a story may start a waiting performance. The list itself is held in RuntimeState,
 * so it belongs to one game.
 */
using Marrowfield.UI.Windows;

namespace Marrowfield.Game.Schedule;

/// <summary>The list of activities that the child performs at the end of the turn, and the slots it may fill.</summary>
public sealed partial class PScheduleManager
    : KXManagerWithState<PScheduleManagerState>, PIScheduleEventRegistrar, PIGameSerializable
{
    public const int MaxSlotCount = 8;

    [Inject] private readonly PIGameManager _gameManager = null!;
    [Inject] private readonly PITurnManager _turnManager = null!;
    [Inject] private readonly PMoodManager _moodManager = null!;
    [Inject] private readonly PStageManager _stageManager = null!;
    [Inject] private readonly PSkillManager _skillManager = null!;
    [Inject] private readonly PSaveManager _saveManager = null!;
    [Inject] private readonly PUIController _uiController = null!;

    public event Action EventScheduleOpened
    {
        add => RuntimeState.EventScheduleOpened += value;
        remove => RuntimeState.EventScheduleOpened -= value;
    }

    /// <summary>
    /// Instant performance counts any schedule as filled, even an empty one.
    /// </summary>
    public bool AllScheduleSlotsFilled =>
        Activities.Count == GetCurrentScheduleSlotCount() || RuntimeState.PerformScheduleInstantly;

    private List<PSkill> Activities => RuntimeState.ScheduledSkillActivities;

    public void Initialize()
    {
        _moodManager.EventMoodChanged += TrimScheduledActivitiesIfNecessarry;
        _turnManager.EventNewTurnStarting += OnNewTurnStarting;
        _storyManager.EventStoryEnded += _ => OnStoryEnded();
        // Put off until the game is ready, since the review needs the loaded flag and has to know
        // whether a story is active.
        _gameManager.RegisterOnGameReady(ReviewStoryWait);
        PScheduleCommand.InitDebug();
        RegisterCommands();
    }

    public int GetCurrentScheduleSlotCount()
    {
        var stage = _stageManager.GetCurrentStage();
        if (stage is null)
            Log.Warning("[PScheduleManager.CanScheduleActivity] Current stage is null!");

        var mood = _moodManager.GetCurrentMood();
        if (mood is null)
            Log.Warning("[PScheduleManager.CanScheduleActivity] Current mood is null!");

        // A missing stage or mood adds 0. A stage with 4 slots, a mood of -1 and a bonus of 2 give
        // 5; a sum of 10 is cut to MaxSlotCount. There is no lower limit, so the result can be
        // negative.
        int slots = (stage?.Data.ScheduleSlotCount ?? 0) + (mood?.Asset.Data.ScheduleSlotChange ?? 0);
        return Math.Min(slots + RuntimeState.BonusScheduleSlots, MaxSlotCount);
    }

    /// <summary>The slots that the child's mood has taken away.</summary>
    public int GetLockedScheduleSlotCount() =>
        Math.Max(0, -_moodManager.GetCurrentMood().Asset.Data.ScheduleSlotChange);

    public bool HasSlotsToScheduleActivity() => Activities.Count < GetCurrentScheduleSlotCount();

    public void AddBonusScheduleSlots(int change)
    {
        // Adds to the earlier bonus, and a negative change takes from it. New turns leave it
        // alone.
        RuntimeState.BonusScheduleSlots += change;
        Save();
    }

    public void TriggerScheduleOpened() => RuntimeState.EventScheduleOpened?.Invoke();

    private void TrimScheduledActivitiesIfNecessarry()
    {
        // Copied first because Unschedule changes the list. With 3 slots, A, B, A, C, A has C and
        // A in surplus; each is removed from its last slot, which leaves A, B, A.
        foreach (var activity in Activities.Skip(GetCurrentScheduleSlotCount()).ToArray())
            Unschedule(activity);
    }

    private void OnNewTurnStarting()
    {
        _uiController.GetActivityWindow().Hide();
        // Clears the list directly, so EventActivityUnscheduled is not raised.
        Activities.Clear();
        Save();
    }
}
