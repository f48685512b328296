/*
 * Builds the record of one object's marked members, by member name, during a save. WriteMembers
 * picks a writer by the member's shape, and the writers pass what they find through Register to
 * the manager, which answers with an id and queues an object it meets for the first time. A single
 * reference is stored as the bare id, a list or dictionary as JSON text nested inside the record.
 */
using System.Collections;

namespace Marrowfield.Framework.Extras.Serialization;

/// <summary>Turns one object's marked members into ids, registering what they point at to be saved in turn.</summary>
internal sealed class ReferenceWriter(KXSerializableDataObject owner, KXSerializationManager manager)
{
    public KXDict WriteMembers()
    {
        var serialized = new KXDict();
        foreach (var member in manager.GetSerializableMembers(owner))
        {
            // A generic field of another shape, such as a HashSet, matches no branch and gets no
            // entry.
            if (member.IsList)
                serialized[member.Name] = WriteList(member);
            else if (member.IsDictionary)
                serialized[member.Name] = WriteDictionary(member);
            else if (member.IsReference)
                serialized[member.Name] = WriteReference(member);
        }

        return serialized;
    }

    private string WriteReference(SerializableField member)
    {
        if (member.HoldsDataObject)
            return Register(member.GetValue(owner));

        var kind = member.IsField ? "field" : "property";
        Log.Error($"KX.Serialize.SerializeReference {kind} [{member.Name}] is not subclass of KX.Serialize");
        return "";
    }

    private string WriteList(SerializableField member)
    {
        var record = new SerializationList();
        foreach (var element in Collection<IList>(member))
        {
            // A list may be declared over an interface, so an element can fail the cast in
            // Register. It is logged and left out, which moves later ids up one place, while a
            // null element keeps its place as an empty id.
            try
            {
                record.List.Add(Register(element));
            }
            catch (InvalidCastException error)
            {
                Log.Error($"{error.Message}\nGetType().Name[{owner.GetType().Name}]\nsceneObject.name[{owner.Name}]"
                    + $"\nfield.Name[{member.Name}]{element} {element.GetType()} {element.GetHashCode()}");
            }
        }

        return KXJson.Write(record);
    }

    private string WriteDictionary(SerializableField member)
    {
        var record = new KXDict();
        // Unlike in a list, a failed cast of a key or value is not caught here and ends the write.
        foreach (DictionaryEntry entry in Collection<IDictionary>(member))
            record.Add((string)entry.Key, Register(entry.Value));

        return KXJson.Write(record);
    }

    /// <summary>
    /// A null collection throws instead of being stored as an empty one.
    /// </summary>
    private T Collection<T>(SerializableField member) where T : class =>
        member.GetValue(owner) as T ?? throw new InvalidOperationException($"{owner.Name}.{member.Name} is null.");

    private string Register(object? value) => manager.RegisterToSerialize((KXSerializableDataObject?)value);
}

/// <summary>The stored form of a list member: its elements' ids, an empty one for an empty slot.</summary>
internal sealed class SerializationList
{
    public List<string> List { get; init; } = [];
}
