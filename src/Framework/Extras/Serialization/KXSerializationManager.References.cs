namespace Marrowfield.Framework.Extras.Serialization;

public sealed partial class KXSerializationManager
{
    private readonly Dictionary<string, KXSerializableDataObject> _deserialized = [];

    private readonly OrderedDictionary<string, OrderedSet<IDeserializedReferenceCallbackReceiver>>
        _notifyWhenDeserialized = [];

    private Dictionary<string, Type>? _typesByName;

    /// <summary>The objects of this load whose members are all in place, in the order they became so.</summary>
    internal List<KXSerializableDataObject> AfterDeserializeList { get; } = [];

    /// <summary>Hands the receiver an object at once if it is loaded, and otherwise as soon as it is.</summary>
    public void TryToGetReference(IDeserializedReferenceCallbackReceiver receiver, string id)
    {
        if (_deserialized.TryGetValue(id, out var loaded))
        {
            receiver.OnDeserializedReference(id, loaded);
            return;
        }

        _notifyWhenDeserialized.TryAdd(id, []);
        _notifyWhenDeserialized[id].Add(receiver);
    }

    /// <summary>Announces a loaded object to everything that waits for it.</summary>
    public void OnDeserializedAsReference(string id, KXSerializableDataObject loaded)
    {
        if (id == "" || !_deserialized.TryAdd(id, loaded) || !_notifyWhenDeserialized.Remove(id, out var receivers))
            return;

        foreach (var receiver in receivers)
            receiver.OnDeserializedReference(id, loaded);
    }

    private void ForgetLoadedObjects()
    {
        _deserialized.Clear();
        _notifyWhenDeserialized.Clear();
        AfterDeserializeList.Clear();
    }

    private Type? GetCachedType(string id) => Data.SerializeId2Type.GetValueOrDefault(id) is { } name
        ? (_typesByName ??= DataObjectTypes.ByName()).GetValueOrDefault(name)
        : null;

    /// <summary>Loads what is waited for, one pass a frame, for as long as a pass turns up new ids.</summary>
    private IEnumerable<Wait> DoRoutineLoad()
    {
        var tried = new HashSet<string>();
        while (_notifyWhenDeserialized.Keys.Where(tried.Add).ToList() is [_, ..] toDeserialize)
        {
            foreach (var id in toDeserialize)
                CreateAndRead(id);

            yield return Wait.Frame;
        }

        FailUnresolvedReferences();
        foreach (var complete in AfterDeserializeList.ToArray())
            complete.CallOnDeserialized();

        Interlocked.Exchange(ref _onLoadCallback, null)?.Invoke();
    }

    private KXSerializableDataObject? CreateAndRead(string id)
    {
        if (GetCachedType(id) is not { } type)
            return null;

        var created = _genericFactory.Create(type);
        KXJson.Overwrite(created, Data.SerializeId2Json[id]);
        return created;
    }

    private void FailUnresolvedReferences()
    {
        _notifyWhenDeserialized.Remove("");
        if (_notifyWhenDeserialized.Count == 0)
            return;

        Log.Error($"{_notifyWhenDeserialized.Count} KXSerializationMananger.Load FAILSAFE - we should not be here!!!");
        foreach (var (id, receivers) in _notifyWhenDeserialized)
        {
            foreach (var receiver in receivers)
                receiver.OnDeserializationFail(id);
        }

        _notifyWhenDeserialized.Clear();
    }
}
