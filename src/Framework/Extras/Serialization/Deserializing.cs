using System.Collections;

namespace Marrowfield.Framework.Extras.Serialization;

/// <summary>A member that is assigned as soon as the objects it needs have been loaded, or have failed to.</summary>
internal abstract class Deserializing(KXSerializableDataObject parent, SerializableField member)
{
    public SerializableField Member => member;

    public abstract void OnReference(string id, KXSerializableDataObject reference);

    public virtual void OnFail(string id) => Log.Error(
        $"{GetType().Name}.OnFail: ParentName[{parent.Name}] ParentType[{parent.GetType()}] "
        + $"{(member.IsField ? "Field" : "Property")}[{member.Name}] id[{id}]");

    protected void Assign(object? value) => member.SetValue(parent, value);
}

/// <summary>A member that holds one object.</summary>
internal sealed class DeserializingReference(KXSerializableDataObject parent, SerializableField member)
    : Deserializing(parent, member)
{
    public override void OnReference(string id, KXSerializableDataObject reference) => Assign(reference);

    public override void OnFail(string id)
    {
        base.OnFail(id);
        Assign(null);
    }
}

/// <summary>A collection is made anew, in saved order, without the objects that failed.</summary>
internal abstract class DeserializingCollection(
    KXSerializableDataObject parent, SerializableField member, IEnumerable<string> ids) : Deserializing(parent, member)
{
    public OrderedSet<string> MissingIDs { get; } = [.. ids.Where(id => id != "")];

    /// <summary>What has arrived, by id; the empty id stands for an empty slot.</summary>
    protected Dictionary<string, KXSerializableDataObject?> References { get; } = new() { [""] = null };

    public override void OnReference(string id, KXSerializableDataObject reference)
    {
        References[id] = reference;
        MissingIDs.Remove(id);
        AssignIfComplete();
    }

    public override void OnFail(string id)
    {
        base.OnFail(id);
        MissingIDs.Remove(id);
        AssignIfComplete();
    }

    public void AssignIfComplete()
    {
        if (MissingIDs.Count > 0)
            return;

        var collection = Activator.CreateInstance(Member.Type)!;
        Fill(collection);
        Assign(collection);
    }

    protected abstract void Fill(object collection);
}

/// <summary>A list member; an object may be in it more than once.</summary>
internal sealed class DeserializingList(
    KXSerializableDataObject parent, SerializableField member, SerializationList serializedList)
    : DeserializingCollection(parent, member, serializedList.List)
{
    protected override void Fill(object collection)
    {
        foreach (var id in serializedList.List.Where(References.ContainsKey))
            ((IList)collection).Add(References[id]);
    }
}

/// <summary>A dictionary member; a key whose object failed is reported and left out.</summary>
internal sealed class DeserializingDictionary(
    KXSerializableDataObject parent, SerializableField member, KXDict serializedDictionary)
    : DeserializingCollection(parent, member, serializedDictionary.Values)
{
    protected override void Fill(object collection)
    {
        foreach (var (key, id) in serializedDictionary)
        {
            if (References.TryGetValue(id, out var value))
                ((IDictionary)collection).Add(key, value);
            else
                Log.Error($"DeserializingDictionary.OnFail: key[{key}]");
        }
    }
}
