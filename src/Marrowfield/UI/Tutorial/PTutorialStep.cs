namespace Marrowfield.UI.Tutorial;

/// <summary>One moment of a lesson: what it says, what it points at and what ends it.</summary>
public sealed record PTutorialStep
{
    public ETutorialStepEndConditions TutorialStepEndConditions { get; init; }

    public bool IsStepSkippable { get; init; }

    public ETutorialStepSkipCondition TutorialStepSkipCondition { get; init; }

    /// <summary>A load resumes after this step.</summary>
    public bool SkipOnLoad { get; init; }

    /// <summary>A load resumes before this step.</summary>
    public bool RewindOnLoad { get; init; }

    /// <summary>Dims the screen, and keeps the pointer from all but the highlight.</summary>
    public bool ShowFade { get; init; } = true;

    public float FadeAmount { get; init; } = 1f;

    public bool ShowWindow { get; init; } = true;

    public ETutorialWindowPosition WindowPosition { get; init; } = ETutorialWindowPosition.CenterMiddle;

    public string WindowContentLocKey { get; init; } = "";

    /// <summary>A picture's address.</summary>
    public string? WindowImage { get; init; }

    public bool OverridePreferredWindowWidth { get; init; }

    public int OverridenWindowWidth { get; init; } = 520;

    public bool HighlightObject { get; init; }

    public bool IsHighlightInteractable { get; init; } = true;

    public string TargetObjectTag { get; init; } = "";

    /// <summary>The tags of what else the note speaks of, which it leaves uncovered as it does the target.</summary>
    public string[] InSightTags { get; init; } = [];

    /// <summary>The arrow stands on the side of the highlight that is nearest to this point.</summary>
    public Vector2 ScreenCenterOffset { get; init; }

    public bool ChangeMainButtonState { get; init; }

    public bool MainButtonState { get; init; }

    public bool ChangeBrainmapBackButtonState { get; init; }

    public bool BrainmapBackButtonState { get; init; }

    public bool ChangeNamePromptState { get; init; }

    public bool NamePromptState { get; init; }

    public bool EnsureMinAP { get; init; }

    public int MinAP { get; init; }

    public bool EndsWithItsWindow => TutorialStepEndConditions == ETutorialStepEndConditions.TutorialWindowClosed;

    public float GetFadeAmount() => ShowFade ? FadeAmount : 0f;

    public string GetWindowContent() => Localizer.Get(WindowContentLocKey);

    public IEnumerable<SceneObject> GetInSightObjects() => InSightTags.SelectMany(App.Scenes.FindAllByTag);

    public SceneObject? GetTargetObject() => HighlightObject ? App.Scenes.FindByTag(TargetObjectTag) : null;
}
