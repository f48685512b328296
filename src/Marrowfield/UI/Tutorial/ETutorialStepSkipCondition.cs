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
}
