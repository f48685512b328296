using System.Globalization;
using System.Text.Json.Serialization;
using Marrowfield.Framework.Extras.Serialization;

namespace Marrowfield.Framework;

// The hooks of the JSON save system. They do nothing unless a KXSerializationManager is bound and at work.
public partial class KXSerializableDataObject : IDeserializedReferenceCallbackReceiver
{
    public static readonly Type SerializeType = typeof(KXSerializableDataObject);

    private static int _lastInstanceID;

    [Inject(Optional = true)] private readonly KXSerializationManager? _serializationManager = null;

    private DeserializingInProcess? _waitingForDeserialization;

    /// <summary>Unique among the objects of this run.</summary>
    public int InstanceID { get; } = Interlocked.Increment(ref _lastInstanceID);

    /// <summary>The object's name at its last save.</summary>
    public string SceneObjectName { get; set; } = "";

    /// <summary>The object's id at its last save.</summary>
    public string SerializationID { get; set; } = "";

    /// <summary>The members that are stored by reference, as ids or as the JSON of collections of ids.</summary>
    public KXDict? Serialized { get; set; }

    [JsonIgnore]
    public Action? OnDeserializedAction { get; set; }

    public string GetSerializationID() => InstanceID.ToString(CultureInfo.InvariantCulture);

    /// <summary>Runs just after the object's JSON was read, and asks for the objects it points at.</summary>
    public virtual void OnAfterDeserialize()
    {
        if (_serializationManager is not { Loading: true } manager)
            return;

        Name = SceneObjectName;
        _waitingForDeserialization = new DeserializingInProcess(this, manager);
        _waitingForDeserialization.Begin();
        manager.OnDeserializedAsReference(SerializationID, this);
    }

    /// <summary>Runs just before the object is written as JSON, and turns its references into ids.</summary>
    public virtual void OnBeforeSerialize()
    {
        if (_serializationManager is not { Saving: true } manager)
            return;

        SceneObjectName = Name;
        SerializationID = GetSerializationID();
        Serialized = new ReferenceWriter(this, manager).WriteMembers();
    }

    public virtual void OnDeserializedReference(string id, KXSerializableDataObject reference) =>
        _waitingForDeserialization?.OnReference(id, reference);

    public virtual void OnDeserializationFail(string id) => _waitingForDeserialization?.OnFail(id);

    /// <summary>Runs at the end of a load, when every reference is in place.</summary>
    public virtual void OnDeserialized() => OnDeserializedAction?.Invoke();

    public void CallOnDeserialized() => OnDeserialized();

    public void PrintWaitingForDeserialization()
    {
        if (_waitingForDeserialization is not { IsWaiting: true } waiting)
            return;

        Log.Error($"WaitingForDeserialization for object: {Name}");
        Log.Error($"WaitingForDeserialization count: {waiting.GetWaitingCount()}");
        waiting.PrintWaitings();
    }
}
