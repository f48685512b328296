/*
 * Creates the locations, maps turns to their starting places and opens locations as turns, visits
 * and perks allow. Initialize needs LocationTurnLookupSet to be filled, and subscribes to the turn
 * and game-ready events that drive the rest. Each new turn moves the family to its default
 * location and then opens what has become due. The state object holds all that belongs to one
 * game, while this class holds the rules.
 */
using Marrowfield.UI.Maps;

namespace Marrowfield.Development.Locations;

/// <summary>Owns the town's locations: which are open, where each turn begins, and where the family is.</summary>
public sealed partial class PLocationManager
    : KXAssetManagerWithState<PLocationAsset, LocationsSheet, LocationsTuple, PLocationManagerState>
{
    /// <summary>In tables and look-ups, stands for the home room of whichever sex the player is.</summary>
    public const string HomeRoomSheetsID = "HOME_Room";

    [Inject(Optional = true)] private readonly PMapsController? _mapsController = null;
    [Inject] private readonly PITurnManager _turnManager = null!;
    [Inject] private readonly PIGameManager _gameManager = null!;
    [Inject] private readonly PIPlayerCharacterProvider _playerProvider = null!;
    [Inject] private readonly PISaveManager _saveManager = null!;

    public LocationsPerTurnSheet LocationTurnLookupSet { get; set; } = null!;

    /// <summary>By location id. A location without an entry leaves to the city map.</summary>
    public IReadOnlyDictionary<string, PLocationSettings> Settings { get; init; } =
        ContentFiles.LoadJson<Dictionary<string, PLocationSettings>>("settings/locations.json");

    public PMapsController? MapsController => _mapsController;
    public string HomeRoomID => HomeRoomSheetsID + GetLocationSuffixFromSex(_playerProvider.GetPlayerCharacter());
    /// <summary>
    /// Throws if no location has the home room's id, whereas GetLocationByID would return null.
    /// </summary>
    public PLocation HomeLocation => RuntimeState.LocationByID[HomeRoomID];

    private IEnumerable<PLocation> Locations => RuntimeState.LocationByID.Values;

    public static string? GetLocationSuffixFromSex(PCharacter? character)
    {
        if (character is not null)
            return $"_{character.Look.Sex}";

        Log.Error("[PLocationManager.GetLocationSuffixFromSex] Received null character!");
        return null;
    }

    public void Initialize()
    {
        // Must precede the turn table, as MapTurn checks each id against these locations.
        RuntimeState.LocationByID = CreateInstances<PLocation>();
        foreach (var row in LocationTurnLookupSet.Rows)
            MapTurn(row.TurnNumber, row.LocationID.Trim());

        _turnManager.EventNewTurnStarted += OnNewTurn;
        _gameManager.RegisterOnGameReady(OnGameReady);
        RegisterCommands();
    }

    public List<PLocation> GetLocationList() => [.. Locations];

    /// <summary>
    /// Ids are trimmed before the look-up. Null, blank and unknown ids give null, so callers must
    /// check the result.
    /// </summary>
    public PLocation? GetLocationByID(string? id) => id?.Trim() switch
    {
        null or "" => null,
        HomeRoomSheetsID => RuntimeState.LocationByID.GetValueOrDefault(HomeRoomID),
        var trimmed => RuntimeState.LocationByID.GetValueOrDefault(trimmed),
    };

    /// <summary>
    /// Sets and saves the visit flag but leaves IsUnlocked alone, unlike the perk variant, whose
    /// UnlockByPerk also calls Unlock.
    /// </summary>
    public void UnlockLocationByVisit(PLocation location, bool invokeEvent)
    {
        location.UnlockByVisit();
        Save();
        if (invokeEvent)
            RuntimeState.EventLocationUnlockedByVisit?.Invoke(location);
    }

    public void UnlockLocationByPerk(PLocation location, bool invokeEvent)
    {
        location.UnlockByPerk();
        Save();
        if (invokeEvent)
            RuntimeState.EventLocationUnlockedByPerk?.Invoke(location);
    }

    /// <summary>
    /// A location without an entry gets default settings: its background is not cacheable and it
    /// has no exit override.
    /// </summary>
    protected override void OnAfterRefreshAssets()
    {
        foreach (var asset in Assets)
            asset.Settings = Settings.GetValueOrDefault(asset.Data.ID) ?? new();
    }

    /// <summary>
    /// The first valid row for a turn wins: with rows 3 to A and 3 to B, turn 3 begins at A. A
    /// rejected row leaves no entry, so GetDefaultLocationForTurn later logs an error and returns
    /// null.
    /// </summary>
    private void MapTurn(int turn, string id)
    {
        const string Source = "[PLocationManager.Initialize]";
        if (RuntimeState.LocationIDByTurn.ContainsKey(turn))
        {
            Log.Error($"{Source} Duplicate turn number ({turn}) found! Ignoring...");
        }
        else if (id.Length == 0)
        {
            // HOME_Room is accepted without a location of that exact id, because the room it
            // stands for depends on the character.
            Log.Warning($"{Source} Turn {turn} has an entry in the LocationsPerTurn spreadsheet, "
                + "but no assigned location! Ignoring...");
        }
        else if (id != HomeRoomSheetsID && !RuntimeState.LocationByID.ContainsKey(id))
        {
            Log.Error($"{Source} Location ID {id} not found (when parsing turn #{turn})! Ignoring...");
        }
        else
        {
            RuntimeState.LocationIDByTurn[turn] = id;
        }
    }

    private void OnNewTurn()
    {
        // Cleared before the move, so that a turn that begins at home counts as the first
        // homecoming, even if the family was there already.
        RuntimeState.HasPlayerBeenHomeThisTurn = false;
        Save();
        SetDefaultLocationForTurn();
    }

    private void OnGameReady()
    {
        // A game in which no location has been set yet starts at home.
        EnsureCurrentLocation();

        // After a load, what earlier turns opened is no news.
        UnlockLocationsDue(invokeEvent: false);
    }

    private void UnlockLocationsDue(bool invokeEvent)
    {
        // With UnlockTurn 5, a location is passed over on turn 4 and picked from turn 5 on, while
        // 0 never opens by turn. Unlock sets IsUnlocked, so a later call skips it.
        foreach (var location in Locations.Where(location => location is { IsUnlocked: false, IsUnlockedByTurn: true }))
        {
            UnlockLocationByVisit(location, invokeEvent);
            // Comes last, so EventUnlocked is raised when the visit flag is already set and saved.
            location.Unlock();
        }
    }
}
