namespace Marrowfield.UI.Tutorial;

/// <summary>One lesson. Saves know it by its id.</summary>
public sealed record PTutorialSequence(string ID, IReadOnlyList<PTutorialStep> TutorialSteps)
{
    public int GetStepCount() => TutorialSteps.Count;

    public PTutorialStep? GetStep(int index) => TutorialSteps.ElementAtOrDefault(index);

    /// <summary>Where a loaded game picks up, since the window that a step was about may not have come back.</summary>
    public int StepToResumeAt(int savedStep)
    {
        int index = savedStep;
        while (GetStep(index) is { SkipOnLoad: true })
            index++;
        while (index > 0 && GetStep(index) is { RewindOnLoad: true })
            index--;
        return index;
    }
}
