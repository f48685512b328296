/*
 * Creates the stores, groups them by location and sets which are open from the turn count.
 * Availability is worked out anew on each new turn and when the game is ready, so it needs no
 * saving. The manager also relays two events, whose handlers are held in RuntimeState.
 */
namespace Marrowfield.Development.Stores;

/// <summary>Opens and closes the stores by turn, and links their location actions to the store window.</summary>
public sealed class PStoreManager
    : KXAssetManagerWithState<PStoreAsset, StoresSheet, StoresTuple, PStoreManagerState>, PILocationStoreProvider
{
    [Inject] private readonly PITurnManager _turnManager = null!;
    [Inject] private readonly PIGameManager _gameManager = null!;

    public event Action<IReadOnlyList<PStore>> EventStoreActionExecuted
    {
        add => RuntimeState.EventStoreActionExecuted += value;
        remove => RuntimeState.EventStoreActionExecuted -= value;
    }

    public event Action EventStoreClosed
    {
        add => RuntimeState.EventStoreClosed += value;
        remove => RuntimeState.EventStoreClosed -= value;
    }

    public IEnumerable<PStore> Stores => RuntimeState.StoreByID.Values;

    /// <summary>
    /// Asset names must be lower case; the invariant rule keeps the path the same under every
    /// system language.
    /// </summary>
    public static Sprite? IconByStoreType(StoresTuple.EType type) =>
        AssetLoader.Load<Sprite>($"store_icons/{type}".ToLowerInvariant());

    public void Initialize()
    {
        // Must come first, since Stores reads StoreByID and the lookup is built from Stores.
        RuntimeState.StoreByID = CreateInstances<PStore>();
        RuntimeState.StoresByLocationID = Stores.ToLookup(store => store.Asset.Data.LocationID);
        _turnManager.EventNewTurnStarted += SetStoreAvailability;
        _gameManager.RegisterOnGameReady(SetStoreAvailability);
    }

    /// <summary>
    /// Returns a new list, which is empty when the location has no stores.
    /// </summary>
    public IReadOnlyList<PStore> GetLocationStores(PLocation location) =>
        [.. RuntimeState.StoresByLocationID[location.GetHomeAdjustedID()]];

    public void TriggerStoreActionExecuted(IReadOnlyList<PStore> stores) =>
        RuntimeState.EventStoreActionExecuted?.Invoke(stores);

    public void TriggerStoreClosed() => RuntimeState.EventStoreClosed?.Invoke();

    private void SetStoreAvailability()
    {
        int turn = _turnManager.GetTurnCount();
        foreach (var store in Stores)
        {
            var row = store.Asset.Data;
            // SetAvailability ignores an unchanged value, so running this twice in one turn does
            // nothing more.
            store.SetAvailability(new TurnWindow(row.UnlockTurn, row.LockTurn).Contains(turn));
        }
    }
}
