namespace Marrowfield.Minigames.Brainmap;

/// <summary>The brainmap overlay of the game scene.</summary>
public sealed class PBrainmapController : SceneComponent
{
    public event Action? EventBrainmapOpened;
    public event Action? EventBrainmapClosed;
    public event Action? EventBrainnmapSetttingsUpdated;

    /// <summary>A cell was bought, or the map was made anew.</summary>
    public event Action? EventCellsChanged;

    public bool IsBrainmapOpened { get; private set; }
    public bool BPCostsEnabled => true;
    public bool CanBuyAnyCell => false;

    public void OpenBrainmap()
    {
        IsBrainmapOpened = true;
        EventBrainnmapSetttingsUpdated?.Invoke();
        EventCellsChanged?.Invoke();
        EventBrainmapOpened?.Invoke();
    }

    public void CloseBrainmap()
    {
        IsBrainmapOpened = false;
        EventBrainmapClosed?.Invoke();
    }
}
