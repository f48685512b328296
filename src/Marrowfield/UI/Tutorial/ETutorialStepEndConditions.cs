namespace Marrowfield.UI.Tutorial;

/// <summary>The events that a step can wait for.</summary>
public enum ETutorialStepEndConditions
{
    TutorialWindowClosed,
    PlayerNameSet,
    SkillLearned,
    SkillClaimed,
    ScheduleOpened,
    CrawlingScheduled,
    ScheduleFilled,
    ScheduleStarted,
    SingleScheduleStarted,
    CrawlingMastered,
    MasteryClaimed,
    AvailableSkillsClaimed,
    BrainCellPurchased,
    ZeroBrainPointsReached,
    ZeroBrainPointsReachedOrSkillLearned,
    NewTurnStart,
    BrainmapOpened,
    BrainmapClosed,
    ExamEventShown,
    ExamEventConfirmed,
    ExpectationShown,
    ExpectationConfirmed,
    StoreOpened,
    HomeLocationEntered,
    StoppedShowingPopups,
    SidebarToggled,
    ExamStarted,

    /// <summary>Never reported: such a step lasts until the next turn starts.</summary>
    ExamSceneShown,
}
