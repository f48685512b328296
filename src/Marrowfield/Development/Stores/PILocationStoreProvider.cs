namespace Marrowfield.Development.Stores;

/// <summary>Lists the stores of a location, open or not, in table order.</summary>
public interface PILocationStoreProvider
{
    IReadOnlyList<PStore> GetLocationStores(PLocation location);
}
