/*
 * Takes the place of the drawn activity window by keeping what it is told to show in lists that a
 * test can read afterwards. ShowActivity starts an animation that no clock ends, so PressNext has
 * to be called twice to move on: once to end it, once to ask for the next activity.
 */
using Marrowfield.UI.Activity;

namespace Marrowfield.Tests.Fixtures;

/// <summary>An activity window that draws nothing, and whose animations last until the button is pressed.</summary>
public sealed class ScriptedActivityWindow : PIActivityWindow
{
    public event Action? EventWindowHidden;

    public event Action? EventNextActivityRequested;

    public bool IsVisible { get; private set; }

    public bool IsPlayingActivityAnimation { get; private set; }

    public List<(string SkillID, bool Won)> Shown { get; } = [];

    public List<string> ButtonLabels { get; } = [];

    public List<IReadOnlyDictionary<PAttribute, (int OldValue, int Change)>> Gains { get; } = [];

    public void Show() => IsVisible = true;

    public void Hide()
    {
        // Cleared before the event is raised, so a handler that reads IsVisible already finds
        // false.
        IsVisible = false;
        EventWindowHidden?.Invoke();
    }

    public void ShowActivity(PSkill skill, bool activityWon, PScheduleCommand.EContext context)
    {
        Shown.Add((skill.GetId(), activityWon));
        IsPlayingActivityAnimation = true;
    }

    public void OverrideButtonLabelForCurrentActivity(string labelText) => ButtonLabels.Add(labelText);

    public void ShowGains(IReadOnlyDictionary<PAttribute, (int OldValue, int Change)> gains) => Gains.Add(gains);

    public void PressNext()
    {
        if (IsPlayingActivityAnimation)
            IsPlayingActivityAnimation = false;
        else
            EventNextActivityRequested?.Invoke();
    }
}
