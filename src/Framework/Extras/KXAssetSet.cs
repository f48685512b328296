using Marrowfield.Framework.Tables;

namespace Marrowfield.Framework.Extras;

/// <summary>The assets of one design table, for when they need no manager.</summary>
public class KXAssetSet<TAsset, TSheet, TRow>(TSheet dataSet, List<TAsset> assets) : KXDataObject
    where TAsset : KXAsset<TRow>
    where TSheet : Sheet<TRow>
    where TRow : ITableRow
{
    public TSheet Data => dataSet;

    public string AssetPath { get; init; } = "";

    public List<TAsset> GetAssets() => assets;

    public TAsset? GetCategory(string id) => assets.Find(asset => asset.Data.ID == id);
}
