namespace Marrowfield.Development.Stores;

/// <summary>One row of the stores table.</summary>
public sealed class PStoreAsset : KXAsset<StoresTuple>;
