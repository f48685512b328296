/*
 * Turns what happens in the game into progress through a tutorial sequence. ListenForEndConditions
 * ties game events to Report, which advances the current step if it waits for that event and
 * otherwise may keep the event in _doneAhead. WasDoneAhead takes a kept event out again for a
 * later step that asks for it. ShouldBeSkipped works differently: it looks at the state of the
 * game at that moment, or at the deeds that the last handlers record with the tutorial manager.
 */
using Marrowfield.Minigames.Brainmap;
using Marrowfield.UI.Locations;
using Marrowfield.UI.Maps;
using Marrowfield.UI.Skills.Trees;
using static Marrowfield.UI.Tutorial.ETutorialStepEndConditions;

namespace Marrowfield.UI.Tutorial;

// What ends a step, and what makes one needless. Every source dies with the game scene.
public sealed partial class PTutorialController
{
    public const string CrawlingID = "BABY_PHY_Crawling";

    [Inject] private readonly PBrainmapController _brainmapController = null!;
    [Inject] private readonly PBrainmapManager _brainmapManager = null!;
    [Inject] private readonly PBrainPointManager _brainPointManager = null!;
    [Inject] private readonly PITurnManager _turnManager = null!;
    [Inject] private readonly PGlobalCharacterDataTable _characterDataTable = null!;
    [Inject] private readonly PSkillManager _skillManager = null!;
    [Inject] private readonly PExpectationManager _expectationManager = null!;
    [Inject] private readonly PStoreManager _storeManager = null!;
    [Inject] private readonly PLocationManager _locationManager = null!;
    [Inject] private readonly PScheduleManager _scheduleManager = null!;
    [Inject] private readonly PStageManager _stageManager = null!;
    [Inject] private readonly PUIController _uiController = null!;
    /// <summary>
    /// This and the next two may be null, in which case the matching deed is not listened for.
    /// </summary>
    [Inject(Optional = true)] private readonly LocationView? _place = null;
    [Inject(Optional = true)] private readonly PMapsController? _maps = null;
    [Inject(Optional = true)] private readonly PSkillTreeWindow? _skillTree = null;

    // What happened during the running sequence that no step had yet asked for, in order.
    private readonly List<ETutorialStepEndConditions[]> _doneAhead = [];

    /// <summary>
    /// AllSkillsClaimed holds when two skills are to unlock next turn, or when one is and exactly
    /// one learnable skill cannot be afforded; (1, 0) and (1, 2) do not pass. The last arm takes
    /// every value not named above as a deed, so a new circumstance needs an arm of its own or it
    /// is looked up in DeedsDone.
    /// </summary>
    public bool ShouldBeSkipped(PTutorialStep step) => step.TutorialStepSkipCondition switch
    {
        ETutorialStepSkipCondition.ZeroBrainPoints => _brainPointManager.BrainPoints == 0,
        ETutorialStepSkipCondition.ZeroLearnableSkills => CountLearnableSkills(affordable: true) == 0,
        ETutorialStepSkipCondition.AllSkillsClaimed =>
            (_skillManager.SkillsToUnlockNextTurn.Count, CountLearnableSkills(affordable: false)) is (2, _) or (1, 1),
        ETutorialStepSkipCondition.PopupQueueEmpty => !_uiController.IsShowingPopup,
        ETutorialStepSkipCondition.IsMobile => _uiController.IsMobileLayout,
        ETutorialStepSkipCondition.IsDesktop => !_uiController.IsMobileLayout,
        var deed => _tutorialManager.RuntimeState.DeedsDone.Contains(deed),
    };

    /// <summary>
    /// With false this counts the skills that cannot be afforded, not all of them.
    /// </summary>
    private int CountLearnableSkills(bool affordable) =>
        _skillManager.GetLearnableNormalSkills().Count(skill => skill.CanBeAfforded() == affordable);

    /// <summary>
    /// Call this once: nothing here unsubscribes, and a second call would report each event twice,
    /// which could end two steps for one act.
    /// </summary>
    private void ListenForEndConditions()
    {
        TutorialWindow.EventWindowHidden += () => Report(TutorialWindowClosed);
        _characterDataTable.GetPlayerCharacter().EventNameSet += _ => Report(PlayerNameSet);
        // Two conditions in one report are still one event, able to end one step. The combined
        // condition is also reported when the points reach zero.
        _skillManager.RegisterOnSkillLearned(_ => Report(SkillLearned, ZeroBrainPointsReachedOrSkillLearned));
        _skillManager.RegisterOnSkillMastered(OnSkillMastered);
        _skillManager.EventSkillClaimed += () => Report(SkillClaimed);
        _skillManager.EventMasteryClaimed += () => Report(MasteryClaimed);
        _skillManager.EventAvailableSkillsClaimed += () => Report(AvailableSkillsClaimed);
        _scheduleManager.EventScheduleOpened += () => Report(ScheduleOpened);
        _scheduleManager.EventActivityScheduled += OnActivityScheduled;
        _scheduleManager.EventBeforeSchedulePerformed += () => Report(ScheduleStarted);
        _scheduleManager.EventSingleSchedulePerforming += () => Report(SingleScheduleStarted);
        _brainmapManager.EventBrainCellPurchased += _ => Report(BrainCellPurchased);
        _brainPointManager.EventBrainPointsUpdated += OnBrainPointsUpdated;
        _brainmapController.EventBrainmapOpened += () => Report(BrainmapOpened);
        _brainmapController.EventBrainmapClosed += () => Report(BrainmapClosed);
        _turnManager.EventNewTurnStarted += () => Report(NewTurnStart);
        _stageManager.EventExamEventShown += () => Report(ExamEventShown);
        _stageManager.EventExamEventConfirmed += () => Report(ExamEventConfirmed);
        _stageManager.EventExamStarted += () => Report(ExamStarted);
        _expectationManager.EventNewExpectationShown += () => Report(ExpectationShown);
        _expectationManager.EventNewExpectationConfirmed += () => Report(ExpectationConfirmed);
        // Any executed store action counts as the store having been opened.
        _storeManager.EventStoreActionExecuted += _ => Report(StoreOpened);
        _locationManager.EventHomeLocationEntered += _ => Report(HomeLocationEntered);
        _uiController.EventStoppedShowingPopups += () => Report(StoppedShowingPopups);
        _uiController.EventSidebarToggled += () => Report(SidebarToggled);

        _place?.Exit.Clicked += () => _tutorialManager.RecordDeed(ETutorialStepSkipCondition.WayOutUsed);
        _maps?.EventCityMapShown += () => _tutorialManager.RecordDeed(ETutorialStepSkipCondition.TownMapOpened);
        _skillTree?.EventWindowShown += () => _tutorialManager.RecordDeed(ETutorialStepSkipCondition.SkillTreeOpened);
    }

    private void OnSkillMastered(PSkill skill)
    {
        if (skill.GetId() == CrawlingID)
            Report(CrawlingMastered);
    }

    // Crawling put into the last free slot may end two steps in a row.
    private void OnActivityScheduled(PSkill skill)
    {
        if (skill.GetId() == CrawlingID)
            Report(CrawlingScheduled);
        // Not an else, and a report of its own: if the first report moved on to a step that waits
        // for ScheduleFilled, this one can end that step as well.
        if (_scheduleManager.AllScheduleSlotsFilled)
            Report(ScheduleFilled);
    }

    /// <summary>
    /// The event tells only of a change, so the points are checked here and anything but zero is
    /// ignored.
    /// </summary>
    private void OnBrainPointsUpdated()
    {
        if (_brainPointManager.BrainPoints == 0)
            Report(ZeroBrainPointsReached, ZeroBrainPointsReachedOrSkillLearned);
    }

    private void Report(params ETutorialStepEndConditions[] met)
    {
        // With no sequence or step under way the event is dropped, not kept for a later sequence.
        if (CurrentSequence is null || CurrentStep is not { } step)
            return;

        // A closed window is never kept. If it were, a later step that waits for its own message
        // to be closed could end as it starts, unread.
        if (met.Contains(step.TutorialStepEndConditions))
            AdvanceStep();
        else if (!met.Contains(TutorialWindowClosed))
            _doneAhead.Add(met);
    }

    /// <summary>
    /// The screen is not shut off until the player can see a step, so the player may do what a later step asks while
    /// an earlier one stands. Such a step would wait for ever for what has already happened, so it ends as it starts.
    /// </summary>
    private bool WasDoneAhead(PTutorialStep step)
    {
        int index = _doneAhead.FindIndex(met => met.Contains(step.TutorialStepEndConditions));
        if (index < 0)
            return false;

        // Only the earliest match is used up, and other entries stay. Having bought two brain
        // cells ahead can therefore end two steps, but asking twice about one step may give two
        // different answers.
        _doneAhead.RemoveAt(index);
        return true;
    }
}
