/*
 * Moves the family between locations and tells listeners about it. Every move goes through MoveTo,
 * which swaps the exit overrides, sets the current location, raises EventLocationChanged and then
 * marks the visit. SetLocation wraps this in the home events, and the turn start, stories, exits
 * and loading build on it.
 */
namespace Marrowfield.Development.Locations;

public sealed partial class PLocationManager
{
    public bool IsPlayerHome => GetCurrentLocation()?.Asset.Data.Area == LocationsTuple.EArea.Home;
    public bool HasPlayerBeenHomeThisTurn => RuntimeState.HasPlayerBeenHomeThisTurn;

    /// <summary>True while the listeners hear of a move that a story made, and the player had no say in.</summary>
    public bool IsStoryMove { get; private set; }

    /// <summary>Where the family is. Null only while the game is still starting.</summary>
    public PLocation? GetCurrentLocation() => RuntimeState.CurrentLocation;

    public void SetHomeEventsSuppresed(bool suppressed) => RuntimeState.HomeEventsSuppressed = suppressed;

    public void SetHomeRoomLocation() => SetLocation(HomeLocation, save: true);

    /// <summary>
    /// A first homecoming of the turn raises EventBeforeHomeLocationEntered, EventLocationChanged,
    /// EventHomeLocationEntering and EventHomeLocationEntered, the home events with true. Setting
    /// the home room while already there raises the home events alone.
    /// </summary>
    public void SetLocation(PLocation newLocation, bool save)
    {
        // Worked out before MoveTo, after which the new location is the current one and the
        // comparison would be lost.
        bool isMove = newLocation != GetCurrentLocation();
        if (IsHomecoming(newLocation))
            RuntimeState.EventBeforeHomeLocationEntered?.Invoke(!HasPlayerBeenHomeThisTurn);

        if (isMove)
            MoveTo(newLocation);

        // Asked anew, since a listener above may have started a dialogue.
        if (IsHomecoming(newLocation))
            AnnounceHomecoming();

        if (isMove && save)
            Save();
    }

    public void SetStoryLocation(PLocation location)
    {
        IsStoryMove = true;
        SetLocation(location, save: false);
        IsStoryMove = false;
    }

    public void ExitCurrentLocation()
    {
        if (GetCurrentLocation()?.Asset.LocationExitOverride is { } exit)
            exit.ExitLocation(this);
        else
            MapsController?.ShowCityMap();
    }

    /// <summary>
    /// The table may hold HOME_Room, which GetLocationByID turns into the present character's room
    /// at each call.
    /// </summary>
    public PLocation? GetDefaultLocationForTurn(int turn)
    {
        if (RuntimeState.LocationIDByTurn.TryGetValue(turn, out string? id))
            return GetLocationByID(id);

        Log.Error($"[PLocationManager.GetDefaultLocationForTurn] No default location for turn {turn} has been found!");
        return null;
    }

    public void SetDefaultLocationForTurn()
    {
        if (GetDefaultLocationForTurn(_turnManager.GetTurnCount()) is { } location)
        {
            location.Unlock();
            SetLocation(location, save: true);
        }

        // Comes after the turn's own location was unlocked, so that one is passed over here and
        // not announced as newly opened.
        UnlockLocationsDue(invokeEvent: true);
        RuntimeState.EventTurnDefaultLocationEntered?.Invoke();
    }

    /// <summary>
    /// Another location whose id merely starts with HOME_Room does not count.
    /// </summary>
    private bool IsHomecoming(PLocation location) =>
        !RuntimeState.HomeEventsSuppressed && location.Asset.IsHomeLocation && location == HomeLocation;

    private void MoveTo(PLocation location)
    {
        GetCurrentLocation()?.Asset.LocationExitOverride?.Dispose();
        location.Asset.LocationExitOverride?.Initialize(Factory);
        // Set before the event, so listeners already find the new location. OnEntered follows it,
        // so they still see the skills and visit flag as they were before this visit.
        RuntimeState.CurrentLocation = location;
        RuntimeState.EventLocationChanged?.Invoke();
        location.OnEntered();
    }

    private void AnnounceHomecoming()
    {
        // Kept in a local because the flag changes next, and both events must report the same
        // answer.
        bool firstTime = !HasPlayerBeenHomeThisTurn;
        if (firstTime)
        {
            RuntimeState.HasPlayerBeenHomeThisTurn = true;
            Save();
        }

        RuntimeState.EventHomeLocationEntering?.Invoke(firstTime);
        RuntimeState.EventHomeLocationEntered?.Invoke(firstTime);
    }

    /// <summary>Puts a family that is nowhere at home. It is no homecoming: the game may be half loaded.</summary>
    private void EnsureCurrentLocation()
    {
        if (GetCurrentLocation() is null)
            MoveTo(HomeLocation);
    }
}
