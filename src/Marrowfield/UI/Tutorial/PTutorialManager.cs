using Marrowfield.Services.Settings;

namespace Marrowfield.UI.Tutorial;

/// <summary>Decides when each lesson of the first generation begins, and remembers how far it has come.</summary>
public sealed partial class PTutorialManager : KXManagerWithState<PTutorialManagerState>, PIGameSerializable
{
    [Inject] private readonly PGameManager _gameManager = null!;
    [Inject] private readonly PITurnManager _turnManager = null!;
    [Inject] private readonly PSaveManager _saveManager = null!;
    [Inject] private readonly PPlayerHistoryManager _playerHistoryManager = null!;
    [Inject] private readonly PSettingsManager _settingsManager = null!;

    public event Action<PTutorialSequence, int> EventNewTutorialSequenceStart
    {
        add => RuntimeState.EventNewTutorialSequenceStart += value;
        remove => RuntimeState.EventNewTutorialSequenceStart -= value;
    }

    /// <summary>Turns that are saved as they begin and never in the middle, so that a reload replays them.</summary>
    public List<int> SaveBlockedTurns { get; set; } = [];

    public Dictionary<int, PTutorialSequence> SequenceByTurn { get; init; } = [];

    public Dictionary<ETutorialConditionalTrigger, PTutorialSequence> SequenceByConditionalTrigger { get; init; } = [];

    /// <summary>While something is pointed at, Esc closes nothing but the note.</summary>
    public bool IsHighlighting { get; set; }

    /// <summary>Whether a key may press the control: while a step highlights a thing, only that or the note's own.</summary>
    public bool LetsKeysPress(SceneObject control) =>
        !IsHighlighting || (RuntimeState?.ActiveTutorialController is { } tutorial && (control.IsWithin(tutorial.Object)
            || (tutorial.CurrentStep is { IsHighlightInteractable: true }
                && tutorial.HighlightController.Target is { } target && control.IsWithin(target))));

    public bool IsEnabled =>
        PTerminal.AllowTutorial && _playerHistoryManager.IsFirstGeneration && _settingsManager.TutorialActive;

    public IEnumerable<PTutorialSequence> Sequences =>
        SequenceByTurn.Values.Concat(SequenceByConditionalTrigger.Values);

    public static PTutorialManager Load()
    {
        var plan = ContentFiles.LoadJson<Plan>("settings/tutorial.json");
        return new PTutorialManager
        {
            SaveBlockedTurns = plan.SaveBlockedTurns,
            SequenceByTurn = plan.SequenceByTurn,
            SequenceByConditionalTrigger = plan.SequenceByConditionalTrigger,
        };
    }

    public void Initialize()
    {
        _gameManager.RegisterOnGameReady(OnGameReady);
        if (!IsEnabled)
            return;

        _gameManager.RegisterOnNewGame(_ => OnTurnStarting());
        _turnManager.EventNewTurnStarting += OnTurnStarting;
        ListenForTriggers();
    }

    /// <summary>Remembers, once, that the player has done something that a step would explain.</summary>
    public void RecordDeed(ETutorialStepSkipCondition deed)
    {
        if (IsEnabled && RuntimeState.DeedsDone.Add(deed))
            Save();
    }

    public PTutorialSequence? GetSequence(string id) => Sequences.FirstOrDefault(sequence => sequence.ID == id);

    public void StartSequence(PTutorialSequence? sequence, int startingStep, bool isLoad)
    {
        if (sequence is null)
            return;

        var state = RuntimeState;
        if (state.CurrentSequence is not null)
            (state.InterruptedSequence, state.InterruptedStep) = (state.CurrentSequence, state.CurrentSequenceStep);
        if (isLoad)
            startingStep = sequence.StepToResumeAt(startingStep);

        (state.CurrentSequence, state.CurrentSequenceStep) = (sequence, startingStep);
        Log.Info($"[PTutorialManager.TryStartSequence] Starting sequence {sequence.ID} at step {startingStep}");
        state.EventNewTutorialSequenceStart?.Invoke(sequence, startingStep);
        Save();
    }

    /// <summary>A sequence that began while the game was being set up reaches the controller here.</summary>
    public void SetActiveTutorialController(PTutorialController? controller)
    {
        var state = RuntimeState;
        if (controller == state.ActiveTutorialController)
            return;

        state.ActiveTutorialController?.EventNewTutorialStepStarted -= OnStepStarted;
        state.ActiveTutorialController?.EventCurrentSequenceFinished -= OnSequenceFinished;
        state.ActiveTutorialController = controller;
        if (controller is null)
            return;

        controller.EventNewTutorialStepStarted += OnStepStarted;
        controller.EventCurrentSequenceFinished += OnSequenceFinished;
        Log.Info($"[PTutorialManager.SetActiveTutorialController] Current Sequence: {state.CurrentSequence?.ID}");
        if (state.CurrentSequence is { } sequence)
            controller.StartSequence(sequence, state.CurrentSequenceStep);
    }

    /// <summary>Hands everything back to a player who has switched the tutorial off in the middle of a turn.</summary>
    public void StandDown()
    {
        DropProgress();
        RuntimeState.ActiveTutorialController?.FinishSequence();
        ToggleMainButton(true);
        ToggleBrainmapBackButton(true);
        if (!IsNamePromptEnabled)
            ToggleNamePrompt(true);

        // All at once: whatever happened under the blocker has not been written.
        AdjustSaveBlock();
        _saveManager.SaveAll();
    }

    private void OnGameReady()
    {
        if (IsEnabled)
            return;

        DropProgress();
        _saveManager.SaveSerializable(this, force: true);
    }

    private void DropProgress()
    {
        (RuntimeState.InterruptedSequence, RuntimeState.InterruptedStep) = (null, 0);
        (RuntimeState.CurrentSequence, RuntimeState.CurrentSequenceStep) = (null, 0);
    }

    private void OnTurnStarting()
    {
        if (!IsEnabled)
            return;

        AdjustSaveBlock();
        RuntimeState.ActiveTutorialController?.ForceFinishSequence();
        StartSequence(SequenceByTurn.GetValueOrDefault(_turnManager.GetTurnCount()), 0, isLoad: false);
    }

    private void OnStepStarted(int step)
    {
        RuntimeState.CurrentSequenceStep = step;
        Save();
    }

    private void OnSequenceFinished()
    {
        // The record goes first: the resumed sequence may end at once, and would find itself there again.
        var (interrupted, step) = (RuntimeState.InterruptedSequence, RuntimeState.InterruptedStep);
        DropProgress();
        StartSequence(interrupted, step, isLoad: false);
        Save();
    }

    private sealed record Plan(
        List<int> SaveBlockedTurns,
        Dictionary<int, PTutorialSequence> SequenceByTurn,
        Dictionary<ETutorialConditionalTrigger, PTutorialSequence> SequenceByConditionalTrigger);
}
