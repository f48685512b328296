/*
 * Turns objects into JSON text and back by walking their members through reflection instead of
 * handing the whole object to the serializer. PlainMembers picks the members for a type and caches
 * them, and WriteObject and Overwrite both use that list, so what is written is also what is read.
 * Write and Read serve whole records with the same options.
 */
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Marrowfield.Framework.Extras.Serialization;

/// <summary>
/// Writes and reads an object's plain members: its public fields and settable properties, apart from callbacks,
/// engine objects, and whatever is injected, ignored or saved by reference.
/// </summary>
internal static class KXJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly Dictionary<Type, SerializableField[]> PlainMembersCache = [];

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// The text "null" is valid JSON but yields no object, so it throws as malformed text does.
    /// </summary>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}.");

    public static string WriteObject(KXSerializableDataObject source)
    {
        // Runs before any member is read, so values that the object prepares here reach the text.
        source.OnBeforeSerialize();
        var json = new JsonObject();
        foreach (var member in PlainMembers(source.GetType()))
            json[member.Name] = JsonSerializer.SerializeToNode(member.GetValue(source), member.Type, Options);

        return json.ToJsonString(Options);
    }

    /// <summary>Members that the text does not mention keep their values.</summary>
    public static void Overwrite(object target, string text)
    {
        var json = Read<JsonObject>(text);
        foreach (var member in PlainMembers(target.GetType()))
        {
            // A name that is present with a JSON null still overwrites; only an absent name leaves
            // the member alone.
            if (json.TryGetPropertyValue(member.Name, out var value))
                member.SetValue(target, value.Deserialize(member.Type, Options));
        }

        (target as KXSerializableDataObject)?.OnAfterDeserialize();
    }

    private static SerializableField[] PlainMembers(Type type)
    {
        if (PlainMembersCache.TryGetValue(type, out var cached))
            return cached;

        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;
        var fields = type.GetFields(flags).Where(field => !field.IsInitOnly);
        // Indexers are left out because they cannot be read without an argument.
        var properties = type.GetProperties(flags)
            .Where(property => property is { CanRead: true, CanWrite: true } && property.GetIndexParameters() is []);
        return PlainMembersCache[type] =
            [.. fields.Concat<MemberInfo>(properties).Select(info => new SerializableField(info)).Where(IsPlain)];
    }

    private static bool IsPlain(SerializableField member) =>
        member.IsOwnState
        && !member.Has<SerializableAttribute>() && !member.Has<InjectAttribute>() && !member.Has<JsonIgnoreAttribute>()
        && IsData(member.Type);

    /// <summary>
    /// Looks inside generic arguments and array elements: for a List&lt;Action[]&gt; it goes from
    /// the list to the array to Action, a delegate, and rejects the whole member.
    /// </summary>
    private static bool IsData(Type type) =>
        !type.IsAssignableTo(typeof(Delegate)) && !type.IsAssignableTo(typeof(EngineObject))
        && type.GenericTypeArguments.All(IsData) && (!type.IsArray || IsData(type.GetElementType()!));
}
