namespace Marrowfield.Development.Stores;

/// <summary>A place to buy, ask or change clothes. What it sells is the perk manager's business.</summary>
public sealed class PStore : KXAssetInstance<PStoreAsset, StoresTuple, PStore>
{
    public string DisplayName => Localizer.Get($"Stores/{GetId()}");
    public bool IsAvailable { get; private set; }

    public void Unlock() => SetAvailability(true);

    public void Lock() => SetAvailability(false);

    public void SetAvailability(bool isAvailable)
    {
        if (isAvailable == IsAvailable)
            return;

        Log.Info($"[PStore.Lock] {GetId()} {(isAvailable ? "unlocked" : "locked")}");
        IsAvailable = isAvailable;
    }
}
