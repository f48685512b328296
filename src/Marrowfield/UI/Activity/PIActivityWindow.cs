namespace Marrowfield.UI.Activity;

/// <summary>What a performance needs of the window that shows it.</summary>
public interface PIActivityWindow
{
    event Action? EventWindowHidden;

    /// <summary>The player pressed the button while no animation was playing.</summary>
    event Action? EventNextActivityRequested;

    bool IsPlayingActivityAnimation { get; }

    void Hide();

    void Show();

    /// <summary>Starts loading, and then playing, the activity's animation.</summary>
    void ShowActivity(PSkill skill, bool activityWon, PScheduleCommand.EContext context);

    /// <summary>The activity that follows the one shown, if any, so that its pictures can be ready in time.</summary>
    void ForeseeActivity(PSkill? next)
    {
    }

    void OverrideButtonLabelForCurrentActivity(string labelText);

    void ShowGains(IReadOnlyDictionary<PAttribute, (int OldValue, int Change)> gains);
}
