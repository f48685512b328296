/*
 * Walks a sequence of tutorial steps and applies to the game what each one asks for. The manager's
 * start event calls StartSequence, which enters the first step through AdvanceStep; StartStep then
 * either sets up gates, action points and window, or moves straight on. When CurrentStep comes
 * back null, FinishSequence clears the sequence and announces the end. OnLateUpdate presents
 * whatever CurrentSequence and CurrentSequenceStep yield at that moment, so highlight and dimming
 * appear there and not when the step starts.
 */
namespace Marrowfield.UI.Tutorial;

/// <summary>Runs the steps of one sequence at a time, over the game scene.</summary>
public sealed partial class PTutorialController : SceneComponent
{
    [Inject] private readonly PTutorialManager _tutorialManager = null!;
    [Inject] private readonly PActionPointManager _actionPointManager = null!;

    /// <summary>
    /// IsEnabled as of the last late update, kept to notice the moment it turns off.
    /// </summary>
    private bool _isOnDuty;

    public PTutorialController()
    {
        HighlightController = new PTutorialHighlightController(_dimming);
        _overlay = new PCanvasGroupFader(new SceneObject("Overlay").Fill()).Holding(
            _dimming.Fill().Sorted(TutorialOrder.Dimming),
            HighlightController.Sorted(TutorialOrder.Frame),
            TutorialWindow.Sorted(TutorialOrder.Message));
        this.Fill().Holding(_overlay);
    }

    public event Action<int>? EventNewTutorialStepStarted;

    public event Action? EventCurrentSequenceFinished;

    public PTutorialHighlightController HighlightController { get; }

    public PTutorialWindow TutorialWindow { get; } = new();

    public PTutorialSequence? CurrentSequence { get; private set; }

    public int CurrentSequenceStep { get; private set; }

    public PTutorialStep? CurrentStep => CurrentSequence?.GetStep(CurrentSequenceStep);

    /// <summary>
    /// The step is set one too low because AdvanceStep adds one before it reads: a startingStep of
    /// 2 is stored as 1 and entered as 2. An empty sequence clears the current one and throws,
    /// without the finish event.
    /// </summary>
    public void StartSequence(PTutorialSequence sequence, int startingStep)
    {
        Log.Info($"[PTutorialController.StartSequence] Starting sequence {sequence.ID}");
        if (sequence.GetStepCount() == 0)
        {
            CurrentSequence = null;
            throw new ArgumentException($"Insufficient tutorial steps for sequence {sequence.ID}");
        }

        (CurrentSequence, CurrentSequenceStep) = (sequence, startingStep - 1);
        _doneAhead.Clear();
        AdvanceStep();
    }

    public void AdvanceStep()
    {
        CurrentSequenceStep++;
        if (CurrentStep is { } step)
            StartStep(step);
        else
            FinishSequence();
    }

    /// <summary>Starts every remaining step in turn, so that each gate that was shut is opened again.</summary>
    public void ForceFinishSequence()
    {
        // FinishSequence ends the loop by clearing CurrentSequence. Should a listener of the
        // finish event start another sequence, that one is run out as well.
        while (CurrentSequence is not null)
            AdvanceStep();
    }

    public void FinishSequence()
    {
        // Cleared before the event is raised, so that a sequence started by a listener is not
        // wiped again here.
        CurrentSequence = null;
        Withdraw();
        TutorialWindow.Hide();
        EventCurrentSequenceFinished?.Invoke();
    }

    protected override void OnStart()
    {
        if (!_tutorialManager.IsEnabled)
            return;

        _isOnDuty = true;
        ListenForEndConditions();
        _tutorialManager.SetActiveTutorialController(this);
        _tutorialManager.EventNewTutorialSequenceStart += StartSequence;
        PTerminal.AddCommand("tutorial", _ => ToggleFromTerminal(), "Toggles the tutorial on or off.");
    }

    // Late, so that windows opened in this frame are already in their places.
    protected override void OnLateUpdate()
    {
        // True in the frame where the tutorial goes from on to off. CurrentStep is read
        // afterwards, so a sequence ended by StandDown is not presented once more.
        if (_isOnDuty && !_tutorialManager.IsEnabled)
            _tutorialManager.StandDown();
        _isOnDuty = _tutorialManager.IsEnabled;

        if (CurrentStep is { } step)
            Present(step);
    }

    private void StartStep(PTutorialStep step)
    {
        // Leaves before the event, so a step skipped here is not announced and moves no gate.
        if (step.IsStepSkippable && ShouldBeSkipped(step))
        {
            AdvanceStep();
            return;
        }

        EventNewTutorialStepStarted?.Invoke(CurrentSequenceStep);
        if (step.ChangeMainButtonState)
            _tutorialManager.ToggleMainButton(step.MainButtonState);
        if (step.ChangeBrainmapBackButtonState)
            _tutorialManager.ToggleBrainmapBackButton(step.BrainmapBackButtonState);
        if (step.ChangeNamePromptState)
            _tutorialManager.ToggleNamePrompt(step.NamePromptState);
        // Tops up and never takes away: with MinAP 5 and 3 points left it adds 2, with 6 left
        // nothing.
        if (step.EnsureMinAP && _actionPointManager.ActionPoints < step.MinAP)
            _actionPointManager.AddActionPoints(step.MinAP - _actionPointManager.ActionPoints);

        // Also resets the search times, so the new step's target is looked for without delay.
        ForgetTarget();
        // Unlike a skipped step, one done ahead has already been announced and has set its gates
        // and points; it only goes without its window.
        if (WasDoneAhead(step))
        {
            AdvanceStep();
            return;
        }

        if (!step.ShowWindow)
        {
            TutorialWindow.Hide();
            return;
        }

        TutorialWindow.Setup(step);
        TutorialWindow.Show();
    }

    private void ToggleFromTerminal()
    {
        Object.Active = !Object.Active;
        Log.Info($"Tutorial enabled: {Object.Active}");
        if (!Object.Active)
            ForceFinishSequence();
    }
}
