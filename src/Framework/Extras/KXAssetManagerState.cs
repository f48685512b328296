using Marrowfield.Framework.Tables;

namespace Marrowfield.Framework.Extras;

/// <summary>One game's instances of a manager's assets, which go into a JSON save with it.</summary>
/// <remarks>A save names only plain classes, so each manager derives its own.</remarks>
public abstract class KXAssetManagerState<TInstance, TAsset, TRow> : KXSerializableDataObject
    where TInstance : KXAssetInstance<TAsset, TRow, TInstance>
    where TAsset : KXAsset<TRow>
    where TRow : ITableRow
{
    [Serialization.Serializable] public Dictionary<string, TInstance> AssetInstanceById = [];
}
