/*
 * Lets a tutorial step hold back or free three controls, with the flags and their listeners kept
 * in RuntimeState. Each toggle sets its flag and goes through Announce, which tells the listeners
 * and then saves.
 */
namespace Marrowfield.UI.Tutorial;

// The three controls that a step can hold back. They are not saved: after a load all three are free.
public sealed partial class PTutorialManager
{
    public event Action<bool> EventMainButtonToggled
    {
        add => RuntimeState.EventMainButtonToggled += value;
        remove => RuntimeState.EventMainButtonToggled -= value;
    }

    public event Action<bool> EvenBrainmapBackButtonToggled
    {
        add => RuntimeState.EvenBrainmapBackButtonToggled += value;
        remove => RuntimeState.EvenBrainmapBackButtonToggled -= value;
    }

    public event Action<bool> EventNamePromptToggled
    {
        add => RuntimeState.EventNamePromptToggled += value;
        remove => RuntimeState.EventNamePromptToggled -= value;
    }

    public bool IsMainButtonEnabled => RuntimeState.IsMainButtonEnabled;

    public bool IsBrainmapBackButtonEnabled => RuntimeState.IsBrainmapBackButtonEnabled;

    public bool IsNamePromptEnabled => RuntimeState.IsNamePromptEnabled;

    /// <summary>
    /// Arguments are evaluated before the call, so the flag is already set when the listeners run,
    /// and one that reads IsMainButtonEnabled sees the new value. Setting the same value again
    /// still announces and saves.
    /// </summary>
    public void ToggleMainButton(bool isEnabled) =>
        Announce(RuntimeState.EventMainButtonToggled, RuntimeState.IsMainButtonEnabled = isEnabled);

    public void ToggleBrainmapBackButton(bool isEnabled) =>
        Announce(RuntimeState.EvenBrainmapBackButtonToggled, RuntimeState.IsBrainmapBackButtonEnabled = isEnabled);

    public void ToggleNamePrompt(bool isEnabled) =>
        Announce(RuntimeState.EventNamePromptToggled, RuntimeState.IsNamePromptEnabled = isEnabled);

    /// <summary>
    /// Without listeners it just saves. A listener that throws keeps the save from happening.
    /// </summary>
    private void Announce(Action<bool>? toggled, bool isEnabled)
    {
        toggled?.Invoke(isEnabled);
        Save();
    }
}
