using Marrowfield.Framework.Tables;

namespace Marrowfield.Framework;

/// <summary>What one game makes of an asset: the row stays shared, and everything that changes lives here.</summary>
public abstract class KXAssetInstance<TAsset, TRow, TSelf> : KXDataObjectWithFactory<TSelf>
    where TAsset : KXAsset<TRow>
    where TRow : ITableRow
{
    public TAsset Asset { get; private set; } = null!;

    public virtual void Initialize(TAsset asset)
    {
        Asset = asset;
        Name = GetId();
    }

    public string GetId() => Asset.Data.ID;
}
