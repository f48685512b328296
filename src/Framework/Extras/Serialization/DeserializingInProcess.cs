/*
 * Tracks which saved ids an object still needs and hands each loaded object to the members that
 * wait for it. Begin reads the stored text of each marked member and, through Add, asks the
 * manager for the ids in it. The answers come back through OnReference or OnFail, and both go
 * through Settle. Once no id is left, the object joins the manager's AfterDeserializeList.
 */
namespace Marrowfield.Framework.Extras.Serialization;

/// <summary>One object's half-finished load: the ids it still waits for, and the members that need each.</summary>
internal sealed class DeserializingInProcess(KXSerializableDataObject parent, KXSerializationManager manager)
{
    /// <summary>
    /// Keyed by id, so members that need the same object share one entry and are settled together.
    /// </summary>
    private readonly OrderedDictionary<string, List<Deserializing>> _waiting = [];
    private bool _inOnAfterDeserialize;

    public bool IsWaiting => _waiting.Count > 0;

    public int GetWaitingCount() => _waiting.Count;

    /// <summary>Asks for everything that the object's marked members pointed at when it was saved.</summary>
    public void Begin()
    {
        // Objects that are loaded already answer at once, which must not make this one look complete too early.
        _inOnAfterDeserialize = true;
        foreach (var member in manager.GetSerializableMembers(parent))
        {
            if (member.IsReference)
                BeginReference(member);
            else if (member.IsList || member.IsDictionary)
                BeginCollection(member);
        }

        _inOnAfterDeserialize = false;
        ReportIfComplete();
    }

    public void OnReference(string id, KXSerializableDataObject reference) =>
        Settle(id, nameof(OnReference), entry => entry.OnReference(id, reference));

    public void OnFail(string id) => Settle(id, nameof(OnFail), entry => entry.OnFail(id));

    public void PrintWaitings()
    {
        foreach (var (id, entries) in _waiting)
        {
            Log.Error($"{id} - {string.Join(", ", entries)}");
            foreach (var entry in entries)
                Log.Error($"Deserializing[{entry}] Field[{entry.Member.Info}] FieldName[{entry.Member.Name}]");
        }
    }

    private void BeginReference(SerializableField member)
    {
        var id = StoredText(member, "DeserializeReference -");
        if (!id.IsNullOrEmpty() && member.HoldsDataObject)
        {
            Add(id, new DeserializingReference(parent, member));
            return;
        }

        // An id that is present but belongs to a member of another type is reported, and the
        // member becomes null like one saved without an object.
        if (!id.IsNullOrEmpty())
            Log.Error($"KX.Serialize.DeserializeReference field [{member.Name}] is not subclass of KX.Serialize");

        member.SetValue(parent, null);
    }

    private void BeginCollection(SerializableField member)
    {
        var text = StoredText(member, member.IsList ? "DeserializeList -" : "DeserializeDictionary - -");
        // Empty text means that the collection was null when saved. Null text means that the save
        // lacks the field, and then the member keeps what it holds.
        if (text == "")
            member.SetValue(parent, null);

        if (text.IsNullOrEmpty())
            return;

        DeserializingCollection entry = member.IsList
            ? new DeserializingList(parent, member, KXJson.Read<SerializationList>(text))
            : new DeserializingDictionary(parent, member, KXJson.Read<KXDict>(text));

        // A collection that was saved empty waits for nothing, and must still replace what the member holds.
        entry.AssignIfComplete();
        // Copied because an id that is answered at once is removed from MissingIDs during the
        // loop. A list saved as a, empty, a asks for a once, and Fill then puts it in both places
        // with null between them.
        foreach (var id in entry.MissingIDs.ToArray())
            Add(id, entry);
    }

    private string? StoredText(SerializableField member, string operation)
    {
        var text = parent.Serialized?.GetValueOrDefault(member.Name);
        if (text is null)
            Log.Error($"KX.Serializable.{operation} [{parent.Name}] doesn't contains field: {member.Name}");

        return text;
    }

    private void Add(string id, Deserializing entry)
    {
        // The entry must be registered before the request, since the manager may answer within the
        // call and Settle would find nobody waiting.
        _waiting.TryAdd(id, []);
        _waiting[id].Add(entry);
        manager.TryToGetReference(parent, id);
    }

    private void Settle(string id, string operation, Action<Deserializing> settle)
    {
        // Removing the id first means that a second answer for it only logs a warning and cannot
        // report the object as complete twice.
        if (!_waiting.Remove(id, out var entries))
        {
            Log.Warning($"KXSerializable.WaitingForDeserialization.{operation}: Nobody is waiting for [{id}]");
            return;
        }

        entries.ForEach(settle);
        ReportIfComplete();
    }

    private void ReportIfComplete()
    {
        if (!IsWaiting && !_inOnAfterDeserialize)
            manager.AfterDeserializeList.Add(parent);
    }
}
