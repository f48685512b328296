using Marrowfield.Minigames.Brainmap;
using Marrowfield.Narrative.Stories;
using Marrowfield.UI.Schedule;
using Marrowfield.UI.Tutorial;

namespace Marrowfield.UI.Hud;

/// <summary>The one button that does whatever the turn needs next.</summary>
public sealed class PMainButtonController : SceneComponent
{
    [Inject] private readonly PBrainPointManager _brainPoints = null!;
    [Inject] private readonly PBrainmapController _brainmap = null!;
    [Inject] private readonly PTurnManager _turns = null!;
    [Inject] private readonly PStageManager _stages = null!;
    [Inject] private readonly PLocationManager _locations = null!;
    [Inject] private readonly PTutorialManager _tutorial = null!;
    [Inject] private readonly PSceneSwitcher _switcher = null!;
    [Inject] private readonly PSFXManager _sfx = null!;
    [Inject] private readonly PStoryManager _stories = null!;
    [Inject] private readonly PBrainmapExitConfirmationPopupController _exitConfirmation = null!;
    [Inject] private readonly PScheduleWindow _scheduleWindow = null!;

    public PMainButtonController()
    {
        var visuals = new PMainButtonVisuals(this);
        Button = visuals.Button;
        this.Wrapping(visuals).Tagged("tutorial_main_button");
    }

    public event Action? EventStateChanged;
    public event Action? EventBrainmapEnterPressed;
    public event Action? EventGoHomePressed;
    public event Action? EventSchedulePressed;
    public event Action? EventExamPressed;

    public enum EState
    {
        Hidden,
        EnterBrainmap,
        GoHome,
        Schedule,
        Exam,
    }

    public EState State { get; private set; }
    public Button Button { get; }

    /// <summary>This many brain points may be left behind without a question.</summary>
    public int BrainPointSafeExitThreshold => _stages.GetCurrentAgeStage() == PCharacter.AgeStage.HighSchool ? 5 : 0;

    public void ExecutePress()
    {
        switch (State)
        {
            case EState.EnterBrainmap:
                _brainmap.OpenBrainmap();
                EventBrainmapEnterPressed?.Invoke();
                break;
            case EState.GoHome:
                TryGoHome();
                EventGoHomePressed?.Invoke();
                break;
            case EState.Schedule:
                _brainmap.CloseBrainmap();
                _scheduleWindow.Show();
                EventSchedulePressed?.Invoke();
                break;
            case EState.Exam:
                _stages.StartExam();
                EventExamPressed?.Invoke();
                break;
        }
    }

    public void AssignCorrectState()
    {
        var state = _stages.GetCurrentAgeStage() == PCharacter.AgeStage.Baby ? BabyState() : SchoolDayState();
        if (state == State)
            return;

        State = state;
        EventStateChanged?.Invoke();
    }

    public void TryGoHome()
    {
        if (_brainPoints.BrainPoints <= BrainPointSafeExitThreshold)
        {
            GoHome();
            return;
        }

        _exitConfirmation.Show(confirmed =>
        {
            if (confirmed)
                GoHome();
        });
    }

    public void GoHome()
    {
        _sfx.PlayTransitionSound();
        _switcher.ShowTransitionNoLoad(TransitionType.LoadingStarted, () =>
        {
            _brainmap.CloseBrainmap();
            _locations.SetHomeRoomLocation();

            // A story that began on coming home uncovers the screen itself.
            if (!_stories.IsAnyStoryActive())
                _switcher.ShowTransitionNoLoad(TransitionType.LoadingEnded);
        });
    }

    protected override void OnStart()
    {
        _brainmap.EventBrainmapOpened += AssignCorrectState;
        _brainmap.EventBrainmapClosed += AssignCorrectState;
        _brainmap.EventCellsChanged += AssignCorrectState;
        _brainPoints.EventBrainPointsUpdated += AssignCorrectState;
        _turns.EventNewTurnStarted += AssignCorrectState;
        _locations.EventHomeLocationEntering += _ => AssignCorrectState();
        _tutorial.EventMainButtonToggled += enabled => Object.Active = enabled;
        AssignCorrectState();
        EventStateChanged?.Invoke();
        Object.Active = _tutorial.IsMainButtonEnabled;
    }

    private EState BabyState()
    {
        // Points that buy nothing must not keep the schedule away for good.
        if (_turns.GetTurnCount() == PTurnManager.STARTING_TURN || _brainPoints.BrainPoints <= 0 || !_brainmap.CanBuyAnyCell)
            return EState.Schedule;

        return _brainmap.IsBrainmapOpened ? EState.Hidden : EState.EnterBrainmap;
    }

    private EState SchoolDayState()
    {
        if (_locations.HasPlayerBeenHomeThisTurn)
            return _stages.ShouldTurnEndInExam(_turns.GetTurnCount()) ? EState.Exam : EState.Schedule;

        var pointsToSpend = _brainPoints.BrainPoints > BrainPointSafeExitThreshold;
        return pointsToSpend && !_brainmap.IsBrainmapOpened ? EState.EnterBrainmap : EState.GoHome;
    }
}
