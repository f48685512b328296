/*
 * Works out the next step of the turn as a single EState and carries it out on a press. Events
 * from the brainmap, points, turn, exam and location managers lead to AssignCorrectState, which
 * asks BabyState or SchoolDayState for the state and raises EventStateChanged if it differs.
 * PMainButtonVisuals redraws on that event and calls ExecutePress when clicked. Whether the button
 * exists on screen at all is a separate switch, held by the tutorial manager.
 */
using Marrowfield.Minigames.Brainmap;
using Marrowfield.Narrative.Stories;
using Marrowfield.UI.Schedule;
using Marrowfield.UI.Tutorial;

namespace Marrowfield.UI.Hud;

/// <summary>The one button that does whatever the turn needs next.</summary>
public sealed class PMainButtonController : SceneComponent
{
    [Inject] private readonly PBrainPointManager _brainPointManager = null!;
    [Inject] private readonly PBrainmapController _brainmapController = null!;
    [Inject] private readonly PTurnManager _turnManager = null!;
    [Inject] private readonly PStageManager _stageManager = null!;
    [Inject] private readonly PLocationManager _locationManager = null!;
    [Inject] private readonly PTutorialManager _tutorialManager = null!;
    [Inject] private readonly PSceneSwitcher _sceneSwitcher = null!;
    [Inject] private readonly PSFXManager _sfxManager = null!;
    [Inject] private readonly PStoryManager _storyManager = null!;
    [Inject] private readonly PBrainmapExitConfirmationPopupController _exitConfirmation = null!;
    [Inject] private readonly PScheduleWindow _scheduleWindow = null!;

    public PMainButtonController()
    {
        var visuals = new PMainButtonVisuals(this);
        Button = visuals.Button;
        this.Wrapping(visuals).Tagged("tutorial_main_button");
    }

    /// <summary>
    /// Raised when State changes, and once more at the end of start-up whatever the state.
    /// </summary>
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
    public int BrainPointSafeExitThreshold =>
        _stageManager.GetCurrentAgeStage() == PCharacter.AgeStage.HighSchool ? 5 : 0;

    /// <summary>
    /// Acts on the stored State without working it out again, and Hidden does nothing. Each event
    /// follows its action, but EventGoHomePressed tells of the press, not the arrival: the player
    /// may still be facing the confirmation, or decline it.
    /// </summary>
    public void ExecutePress()
    {
        switch (State)
        {
            case EState.EnterBrainmap:
                _brainmapController.OpenBrainmap();
                EventBrainmapEnterPressed?.Invoke();
                break;
            case EState.GoHome:
                TryGoHome();
                EventGoHomePressed?.Invoke();
                break;
            case EState.Schedule:
                _brainmapController.CloseBrainmap();
                _scheduleWindow.Show();
                EventSchedulePressed?.Invoke();
                break;
            case EState.Exam:
                _stageManager.StartExam();
                EventExamPressed?.Invoke();
                break;
        }
    }

    /// <summary>
    /// Cheap to call from many events, since an unchanged state returns before listeners are told,
    /// which keeps the button from popping again each time.
    /// </summary>
    public void AssignCorrectState()
    {
        var state = _stageManager.GetCurrentAgeStage() == PCharacter.AgeStage.Baby ? BabyState() : SchoolDayState();
        if (state == State)
            return;

        State = state;
        EventStateChanged?.Invoke();
    }

    /// <summary>
    /// At the threshold the player leaves without a question: in HighSchool 5 points pass and 6
    /// ask, while in other stages a single point asks.
    /// </summary>
    public void TryGoHome()
    {
        if (_brainPointManager.BrainPoints <= BrainPointSafeExitThreshold)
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

    /// <summary>
    /// Closing the brainmap and moving home happen inside the transition's callback. The story
    /// check must come after the move, because arriving can start a story, and that story then ends
    /// the transition itself.
    /// </summary>
    public void GoHome()
    {
        _sfxManager.PlayTransitionSound();
        _sceneSwitcher.ShowTransitionNoLoad(TransitionType.LoadingStarted, () =>
        {
            _brainmapController.CloseBrainmap();
            _locationManager.SetHomeRoomLocation();

            // A story that began on coming home uncovers the screen itself.
            if (!_storyManager.IsAnyStoryActive())
                _sceneSwitcher.ShowTransitionNoLoad(TransitionType.LoadingEnded);
        });
    }

    protected override void OnStart()
    {
        _brainmapController.EventBrainmapOpened += AssignCorrectState;
        _brainmapController.EventBrainmapClosed += AssignCorrectState;
        _brainmapController.EventCellsChanged += AssignCorrectState;
        _brainPointManager.EventBrainPointsUpdated += AssignCorrectState;
        _turnManager.EventNewTurnStarted += AssignCorrectState;
        _stageManager.EventExamStarted += AssignCorrectState;
        _locationManager.EventHomeLocationEntering += _ => AssignCorrectState();
        _tutorialManager.EventMainButtonToggled += enabled => Object.Active = enabled;
        AssignCorrectState();
        // State starts as Hidden, the enum's first value, so a first result of Hidden would raise
        // nothing above; this makes sure listeners hear of the state.
        EventStateChanged?.Invoke();
        Object.Active = _tutorialManager.IsMainButtonEnabled;
    }

    /// <summary>
    /// A baby's turn goes from the brainmap to the schedule with no trip home. The starting turn
    /// goes straight to the schedule even with points in hand. Otherwise the button is hidden while
    /// the brainmap is open, until the points or the affordable cells run out.
    /// </summary>
    private EState BabyState()
    {
        // Points that buy nothing must not keep the schedule away for good.
        var canSpend = _brainPointManager.BrainPoints > 0 && _brainmapController.CanBuyAnyCell;
        if (!canSpend || _turnManager.GetTurnCount() == PTurnManager.STARTING_TURN)
            return EState.Schedule;

        return _brainmapController.IsBrainmapOpened ? EState.Hidden : EState.EnterBrainmap;
    }

    /// <summary>
    /// The order is brainmap, home, then exam or schedule. Having been home this turn settles it
    /// first, so points left over no longer matter after that.
    /// </summary>
    private EState SchoolDayState()
    {
        // Once the exam is under way, its results end the turn, and there is nothing left to press.
        if (_locationManager.HasPlayerBeenHomeThisTurn && _stageManager.ShouldTurnEndInExam(_turnManager.GetTurnCount()))
            return _stageManager.HasExamBegunThisTurn ? EState.Hidden : EState.Exam;
        if (_locationManager.HasPlayerBeenHomeThisTurn)
            return EState.Schedule;

        // With 6 points in HighSchool the button offers the brainmap while it is closed and the
        // way home once it is open; with 5 it offers the way home at once.
        var pointsToSpend = _brainPointManager.BrainPoints > BrainPointSafeExitThreshold;
        return pointsToSpend && !_brainmapController.IsBrainmapOpened ? EState.EnterBrainmap : EState.GoHome;
    }
}
