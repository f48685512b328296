namespace Marrowfield.Development.Stores;

/// <summary>The stores of one game. Nothing here is saved: the turn alone says which are open.</summary>
public sealed class PStoreManagerState : KXSerializableDataObject
{
    public OrderedDictionary<string, PStore> StoreByID { get; set; } = [];
    public ILookup<string, PStore> StoresByLocationID { get; set; } = null!;

    internal Action<IReadOnlyList<PStore>>? EventStoreActionExecuted { get; set; }
    internal Action? EventStoreClosed { get; set; }
}
