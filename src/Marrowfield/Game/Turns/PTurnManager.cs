using Marrowfield.Narrative.Stories;
using Marrowfield.UI.Tutorial;

namespace Marrowfield.Game.Turns;

/// <summary>The game's main loop: counts the turns, and makes the start of each one a restore point.</summary>
public sealed partial class PTurnManager : KXManagerWithState<PTurnManagerState>, PITurnManager, PIGameSerializable
{
    public const int STARTING_TURN = 1;

    private const float CoveredSeconds = 0.25f;

    [Inject] private readonly PSceneSwitcher _sceneSwitcher = null!;
    [Inject] private readonly PSFXManager _sfxManager = null!;
    [Inject] private readonly PStageManager _stageManager = null!;
    [Inject] private readonly PScheduleManager _scheduleManager = null!;
    [Inject] private readonly PIStageSystemToggler _stageSystemToggler = null!;
    [Inject] private readonly PStoryManager _storyManager = null!;
    [Inject] private readonly PSaveManager _saveManager = null!;
    [Inject] private readonly PTutorialManager _tutorialManager = null!;

    public event Action EventNewTurnStarting
    {
        add => RuntimeState.EventNewTurnStarting += value;
        remove => RuntimeState.EventNewTurnStarting -= value;
    }

    public event Action EventNewTurnStarted
    {
        add => RuntimeState.EventNewTurnStarted += value;
        remove => RuntimeState.EventNewTurnStarted -= value;
    }

    public string SerializableID => "turn_data";

    public void Initialize()
    {
        RegisterCommands();
        _scheduleManager.EventSchedulePerformanceFinished += TransitionToNextTurn;
    }

    public int GetTurnCount() => RuntimeState.CurrentTurn;

    public void TransitionToNextTurn()
    {
        // The fade outlives the scene: its end must not advance a game that was left meanwhile, nor a later one.
        var game = RuntimeState;
        _sceneSwitcher.ShowTransitionNoLoad(TransitionType.LoadingStarted, () =>
        {
            if (game.IsAlive())
                NextTurn(forceSchedulePerform: false);
        }, CoveredSeconds);
        _sfxManager.PlayTransitionSound();
    }

    public void NextTurn(bool forceSchedulePerform)
    {
        int turn = ++RuntimeState.CurrentTurn;
        Log.Info($"Invoking next turn {turn}");

        _stageManager.TryAdvanceStage(turn);
        if (forceSchedulePerform)
            _scheduleManager.ForceScheduledSkillsPerformOnNewTurn();
        _stageSystemToggler.PerformStageSystemToggleForTurn(turn);

        RuntimeState.EventNewTurnStarting?.Invoke();
        RuntimeState.EventNewTurnStarted?.Invoke();
        _sceneSwitcher.StartRoutine(ProcessTurnStart(RuntimeState));
        SaveRestorePoint(turn);

        // A story that began with the turn uncovers the screen itself.
        if (!_storyManager.IsAnyStoryActive())
            _sceneSwitcher.ShowTransitionNoLoad(TransitionType.LoadingEnded);
    }

    /// <summary>Jumps to a turn, arriving through one full turn start.</summary>
    public void SetTurn(int turnNumber)
    {
        RuntimeState.CurrentTurn = Math.Max(turnNumber, STARTING_TURN) - 1;
        NextTurn(forceSchedulePerform: true);
    }

    /// <summary>Runs the routine at every turn start from now on; lower priorities go first.</summary>
    public void RegisterTurnStartProcessing(PIProcessableRoutine routine, int priority) =>
        RuntimeState.Processables.Add((routine, priority));

    /// <summary>Whether the player has read this turn's page of the scrapbook, which a continued game shows again.</summary>
    public bool IsPageRead => RuntimeState.PageReadTurn >= RuntimeState.CurrentTurn;

    public void TriggerPageRead()
    {
        if (IsPageRead)
            return;

        RuntimeState.PageReadTurn = RuntimeState.CurrentTurn;
        _saveManager.SaveSerializable(this);
    }

    public TagCompound GetSerializedValues() => new(
        SerializableID, new TagInt("turn", RuntimeState.CurrentTurn), new TagInt("page_read", RuntimeState.PageReadTurn));

    public void SetSerializedValues(TagCompound source)
    {
        RuntimeState.CurrentTurn = source.GetInt("turn");

        // Files from before it was kept count the page as read.
        RuntimeState.PageReadTurn = source.ContainsTag("page_read") ? source.GetInt("page_read") : RuntimeState.CurrentTurn;
    }

    private static IEnumerator<Wait> ProcessTurnStart(PTurnManagerState state)
    {
        state.Processables = [.. state.Processables.OrderBy(entry => entry.Priority)];
        foreach (var (routine, _) in state.Processables.ToArray())
        {
            using var steps = routine.Process();
            while (state.IsAlive() && steps.MoveNext())
                yield return steps.Current;
        }
    }

    private void SaveRestorePoint(int turn)
    {
        _saveManager.SaveSerializable(this, saveMeta: true);

        // A guided turn is saved as it begins and never in the middle, so that a reload replays it whole.
        if (_tutorialManager.IsTurnSaveBlocked(turn))
        {
            _saveManager.SetBlock(PSaveManager.ESaveBlocker.Tutorial, false);
            _saveManager.SaveAll();
            _saveManager.SetBlock(PSaveManager.ESaveBlocker.Tutorial, true);
        }
        else
        {
            _tutorialManager.AdjustSaveBlock();
            _saveManager.SaveAll();
        }

        _saveManager.SaveSnapshot(ESaveSnapshotType.Turn);
        _saveManager.QueueSavePackAndUpload();
    }
}
