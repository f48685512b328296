using Marrowfield.Framework.Tables;

namespace Marrowfield.Framework;

/// <summary>An asset manager that keeps all that belongs to one game in a runtime state.</summary>
public abstract class KXAssetManagerWithState<TAsset, TSheet, TRow, TState>
    : KXAssetManager<TAsset, TSheet, TRow>, KXIManagerWithState
    where TAsset : KXAsset<TRow>, new()
    where TSheet : Sheet<TRow>
    where TRow : ITableRow
    where TState : KXSerializableDataObject
{
    /// <summary>
    /// Null before the first game and once ended, dead between games: ask <c>IsAlive()</c> where that can be.
    /// </summary>
    public TState RuntimeState { get; protected set; } = null!;

    protected KXGenericFactory Factory => GenericFactory;

    /// <summary>Starts a fresh state. Destroying the previous one is the owner's job.</summary>
    public TState PreInitialize() => RuntimeState = Factory.Create<TState>(this);

    KXSerializableDataObject KXIManagerWithState.PreInitialize() => PreInitialize();

    /// <summary>
    /// Destroys the state and lets it go, for a manager whose next state may be far off: a dead state that stays keeps
    /// all it held, down to the screens that listened to it, and through them the whole of their scene.
    /// </summary>
    public void EndState()
    {
        RuntimeState.Destroy();
        RuntimeState = null!;
    }

    /// <summary>Makes this game's instance of every asset, owned by the state and indexed by row id.</summary>
    protected OrderedDictionary<string, TInstance> CreateInstances<TInstance>()
        where TInstance : KXAssetInstance<TAsset, TRow, TInstance>
    {
        var index = new OrderedDictionary<string, TInstance>();
        foreach (var asset in Assets)
        {
            var instance = Factory.Create<TInstance>(RuntimeState);
            instance.Initialize(asset);
            index.Add(asset.Data.ID, instance);
        }

        return index;
    }
}
