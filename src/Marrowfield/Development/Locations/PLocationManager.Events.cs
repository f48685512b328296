namespace Marrowfield.Development.Locations;

public sealed partial class PLocationManager
{
    public event Action EventLocationChanged
    {
        add => RuntimeState.EventLocationChanged += value;
        remove => RuntimeState.EventLocationChanged -= value;
    }

    /// <summary>The three home events come in this order, with true for the first homecoming of a turn.</summary>
    public event Action<bool> EventBeforeHomeLocationEntered
    {
        add => RuntimeState.EventBeforeHomeLocationEntered += value;
        remove => RuntimeState.EventBeforeHomeLocationEntered -= value;
    }

    public event Action<bool> EventHomeLocationEntering
    {
        add => RuntimeState.EventHomeLocationEntering += value;
        remove => RuntimeState.EventHomeLocationEntering -= value;
    }

    public event Action<bool> EventHomeLocationEntered
    {
        add => RuntimeState.EventHomeLocationEntered += value;
        remove => RuntimeState.EventHomeLocationEntered -= value;
    }

    public event Action EventTurnDefaultLocationEntered
    {
        add => RuntimeState.EventTurnDefaultLocationEntered += value;
        remove => RuntimeState.EventTurnDefaultLocationEntered -= value;
    }

    public event Action EventNewLocationConfirmed
    {
        add => RuntimeState.EventNewLocationConfirmed += value;
        remove => RuntimeState.EventNewLocationConfirmed -= value;
    }

    public event Action<PLocation> EventLocationUnlockedByVisit
    {
        add => RuntimeState.EventLocationUnlockedByVisit += value;
        remove => RuntimeState.EventLocationUnlockedByVisit -= value;
    }

    public event Action<PLocation> EventLocationUnlockedByPerk
    {
        add => RuntimeState.EventLocationUnlockedByPerk += value;
        remove => RuntimeState.EventLocationUnlockedByPerk -= value;
    }

    public void RegisterOnLocationChanged(Action callback) => EventLocationChanged += callback;

    public void UnregisterOnLocationChanged(Action callback) => EventLocationChanged -= callback;

    public void TriggerNewLocationConfirmed() => RuntimeState.EventNewLocationConfirmed?.Invoke();

    /// <summary>What a game left with its announcement unread announces again when it is continued, oldest first.</summary>
    public IReadOnlyList<PLocation> NewLocationsUnread => RuntimeState.NewLocationsUnread;

    /// <summary>A place is on its way to be announced as newly opened.</summary>
    public void TriggerNewLocationOffered(PLocation location)
    {
        if (RuntimeState.NewLocationsUnread.Contains(location))
            return;

        RuntimeState.NewLocationsUnread.Add(location);
        Save();
    }

    /// <summary>The player has read of the place, which the game need no longer keep.</summary>
    public void TriggerNewLocationRead(PLocation location)
    {
        if (RuntimeState.NewLocationsUnread.Remove(location))
            Save();
    }
}
