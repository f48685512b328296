namespace Marrowfield.UI.Tutorial;

/// <summary>The circumstances in which a step has nothing to teach.</summary>
public enum ETutorialStepSkipCondition
{
    ZeroBrainPoints,
    ZeroLearnableSkills,
    AllSkillsClaimed,
    PopupQueueEmpty,
    IsMobile,
    IsDesktop,

    // What the player has already done at some time in the game, without being asked: a step that asks for it or
    // explains it is passed by.
    WayOutUsed,
    TownMapOpened,
    SkillTreeOpened,
    MentorMet,
}
