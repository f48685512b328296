using Marrowfield.Framework.Tables;

namespace Marrowfield.Framework;

/// <summary>A manager over one design table, holding an asset for each row in table order.</summary>
public abstract class KXAssetManager<TAsset, TSheet, TRow> : KXSerializableDataObject
    where TAsset : KXAsset<TRow>, new()
    where TSheet : Sheet<TRow>
    where TRow : ITableRow
{
    public List<TAsset> Assets { get; } = [];

    public TSheet DataArray { get; private set; } = null!;

    public string AssetPath { get; init; } = "Assets/SO/";

    /// <summary>Replaces the assets by those of a table. Called before the first game, never during one.</summary>
    public void LoadAssets(TSheet sheet)
    {
        DataArray = sheet;
        ClearAssets();
        Assets.AddRange(sheet.Rows.Select(row => new TAsset { Name = row.ID, Data = row }));
        OnAfterRefreshAssets();
    }

    public void ClearAssets() => Assets.Clear();

    /// <summary>Where a tool that writes one file per row would put this one.</summary>
    public string GetPath(TRow row) => $"{AssetPath}/{typeof(TAsset).Name}/{row.ID}.asset";

    /// <summary>The place to parse each row's text into its asset's fields.</summary>
    protected virtual void OnAfterRefreshAssets()
    {
    }
}
