using Marrowfield.Narrative.Stories;
using Marrowfield.UI.Tutorial;

namespace Marrowfield.Game.Turns;

/// <summary>The game's main loop: counts the turns, and makes the start of each one a restore point.</summary>
public sealed partial class PTurnManager : KXManagerWithState<PTurnManagerState>, PITurnManager, PIGameSerializable
{
    public const int STARTING_TURN = 1;

    private const float CoveredSeconds = 0.25f;

    [Inject] private readonly PSceneSwitcher _sceneSwitcher = null!;
    [Inject] private readonly PSFXManager _sfx = null!;
    [Inject] private readonly PStageManager _stages = null!;
    [Inject] private readonly PScheduleManager _schedule = null!;
    [Inject] private readonly PIStageSystemToggler _systemToggler = null!;
    [Inject] private readonly PStoryManager _stories = null!;
    [Inject] private readonly PSaveManager _saves = null!;
    [Inject] private readonly PTutorialManager _tutorial = null!;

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
        _schedule.EventSchedulePerformanceFinished += TransitionToNextTurn;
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
        _sfx.PlayTransitionSound();
    }

    public void NextTurn(bool forceSchedulePerform)
    {
        int turn = ++RuntimeState.CurrentTurn;
        Log.Info($"Invoking next turn {turn}");

        _stages.TryAdvanceStage(turn);
        if (forceSchedulePerform)
            _schedule.ForceScheduledSkillsPerformOnNewTurn();
        _systemToggler.PerformStageSystemToggleForTurn(turn);

        RuntimeState.EventNewTurnStarting?.Invoke();
        RuntimeState.EventNewTurnStarted?.Invoke();
        _sceneSwitcher.StartRoutine(ProcessTurnStart(RuntimeState));
        SaveRestorePoint(turn);

        // A story that began with the turn uncovers the screen itself.
        if (!_stories.IsAnyStoryActive())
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

    public TagCompound GetSerializedValues() => new(SerializableID, new TagInt("turn", RuntimeState.CurrentTurn));

    public void SetSerializedValues(TagCompound source) => RuntimeState.CurrentTurn = source.GetInt("turn");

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
        _saves.SaveSerializable(this, saveMeta: true);

        // A guided turn is saved as it begins and never in the middle, so that a reload replays it whole.
        if (_tutorial.IsTurnSaveBlocked(turn))
        {
            _saves.SetBlock(PSaveManager.ESaveBlocker.Tutorial, false);
            _saves.SaveAll();
            _saves.SetBlock(PSaveManager.ESaveBlocker.Tutorial, true);
        }
        else
        {
            _tutorial.AdjustSaveBlock();
            _saves.SaveAll();
        }

        _saves.SaveSnapshot(ESaveSnapshotType.Turn);
        _saves.QueueSavePackAndUpload();
    }
}
