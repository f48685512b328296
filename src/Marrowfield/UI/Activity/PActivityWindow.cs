using Marrowfield.UI.Windows;

namespace Marrowfield.UI.Activity;

/// <summary>Shows the child doing an activity, and what they gained by it.</summary>
public sealed class PActivityWindow : PUIWindow, PIActivityWindow
{
    public event Action? EventNextActivityRequested;

    public bool IsPlayingActivityAnimation { get; private set; }

    public (PSkill Skill, bool Won, PScheduleCommand.EContext Context)? Activity { get; private set; }

    public string ButtonLabel { get; private set; } = "";

    public IReadOnlyDictionary<PAttribute, (int OldValue, int Change)>? Gains { get; private set; }

    public void ShowActivity(PSkill skill, bool activityWon, PScheduleCommand.EContext context) =>
        (Activity, IsPlayingActivityAnimation) = ((skill, activityWon, context), true);

    public void OverrideButtonLabelForCurrentActivity(string labelText) => ButtonLabel = labelText;

    public void ShowGains(IReadOnlyDictionary<PAttribute, (int OldValue, int Change)> gains) => Gains = gains;

    public void PressNext()
    {
        if (IsPlayingActivityAnimation)
            IsPlayingActivityAnimation = false;
        else
            EventNextActivityRequested?.Invoke();
    }
}
