/*
 * Puts a location's stores of one type behind a single button that costs no action points.
 * Initialize has to run first, since the name, icon, badge and unique id are all worked out from
 * the stores and type it sets. Running the action passes on just the stores that are available at
 * that moment.
 */
namespace Marrowfield.Development.Locations.Actions;

/// <summary>Opens the store window on a location's stores of one type.</summary>
public sealed class PStoreLocationAction : PLocationAction
{
    [Inject] private readonly PStoreManager _storeManager = null!;
    [Inject] private readonly PPerkManager _perkManager = null!;

    public IReadOnlyList<PStore> Stores { get; private set; } = [];
    public StoresTuple.EType Type { get; private set; }
    public IReadOnlyList<PStore> AvailableStores => [.. Stores.Where(store => store.IsAvailable)];

    public override string DisplayName =>
        Stores is [var only] ? only.DisplayName : Localizer.Get($"StoreUI/{Type}StoreAction");

    public override int ActionPointCost => 0;
    /// <summary>
    /// Looked up on the first read and then kept, so a read before Initialize could fix the icon of
    /// the wrong type.
    /// </summary>
    public override Sprite? Icon => field ??= PStoreManager.IconByStoreType(Type);

    /// <summary>The badge follows the goods: only looking at them dismisses it, so setting this does nothing.</summary>
    public override bool IsNotificationConsumed
    {
        // A wardrobe counts as seen whatever it holds. So does a group of stores with no available
        // items, as All is true for an empty sequence.
        get => Type == StoresTuple.EType.Wardrobe
            || Stores.SelectMany(_perkManager.GetAvailableStoreItems).All(item => item.HasBeenSeen);
        set { }
    }

    public void Initialize(IReadOnlyList<PStore> stores, StoresTuple.EType type) => (Stores, Type) = (stores, type);

    public override string GetUniqueID() => string.Join('_', Stores.Select(store => store.GetId()));

    public override bool IsAvailable() => AvailableStores.Count > 0;

    protected override bool TryRun()
    {
        _storeManager.TriggerStoreActionExecuted(AvailableStores);
        return true;
    }
}
