namespace Marrowfield.Development.Locations;

/// <summary>The locations of one game, and where the family is among them.</summary>
public sealed class PLocationManagerState : KXSerializableDataObject
{
    public OrderedDictionary<string, PLocation> LocationByID { get; set; } = [];
    public Dictionary<int, string> LocationIDByTurn { get; } = [];
    public PLocation? CurrentLocation { get; set; }
    public bool HasPlayerBeenHomeThisTurn { get; set; }

    /// <summary>The places announced as newly opened, oldest first, until the player has read of them.</summary>
    public List<PLocation> NewLocationsUnread { get; set; } = [];

    /// <summary>Set while a dialogue runs: a scene that plays at home is no homecoming.</summary>
    public bool HomeEventsSuppressed { get; set; }

    internal Action? EventLocationChanged { get; set; }
    internal Action<bool>? EventBeforeHomeLocationEntered { get; set; }
    internal Action<bool>? EventHomeLocationEntering { get; set; }
    internal Action<bool>? EventHomeLocationEntered { get; set; }
    internal Action? EventTurnDefaultLocationEntered { get; set; }
    internal Action? EventNewLocationConfirmed { get; set; }
    internal Action<PLocation>? EventLocationUnlockedByVisit { get; set; }
    internal Action<PLocation>? EventLocationUnlockedByPerk { get; set; }

    protected override void HandleDestroy()
    {
        // Exit overrides outlive the game, and must not keep hold of it.
        CurrentLocation?.Asset.LocationExitOverride?.Dispose();
        base.HandleDestroy();
    }
}
