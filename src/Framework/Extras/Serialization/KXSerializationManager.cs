using System.Reflection;

namespace Marrowfield.Framework.Extras.Serialization;

/// <summary>
/// Saves a graph of data objects, with its shared references and cycles, as one JSON file, and rebuilds it. Each
/// object is written on its own under an id, and members marked <see cref="SerializableAttribute"/> hold those ids.
/// </summary>
public sealed partial class KXSerializationManager : KXDataObject
{
    private readonly Dictionary<Type, SerializableField[]> _markedMembersCache = [];

    [Inject] private readonly KXSerializationController _controller = null!;
    [Inject] private readonly KXGenericFactory _genericFactory = null!;

    /// <summary>Written into every save, and compared when one is loaded.</summary>
    public static int SaveVersion { get; set; } = 1;

    /// <summary>The data text of the last save, or the one that the next load will build from.</summary>
    public static string? SerializedData { get; private set; }

    public static int SerializedDataVersion { get; private set; }

    [Inject]
    public ISerializableRootsProvider RootsProvider { get; set; } = null!;

    public List<KXIMetaOwner> MetaOwners { get; } = [];

    public bool Saving { get; private set; }

    public bool Loading { get; private set; }

    /// <summary>The record being built by a save, or read by a load.</summary>
    public SaveData Data { get; private set; } = new();

    public IEnumerable<SerializableField> GetSerializableFields(KXSerializableDataObject owner) =>
        GetSerializableMembers(owner).Where(member => member.IsField);

    public IEnumerable<SerializableField> GetSerializableProperties(KXSerializableDataObject owner) =>
        GetSerializableMembers(owner).Where(member => !member.IsField);

    /// <summary>The marked fields, then the marked properties.</summary>
    internal SerializableField[] GetSerializableMembers(KXSerializableDataObject owner)
    {
        const BindingFlags flags = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
        var type = owner.GetType();
        if (_markedMembersCache.TryGetValue(type, out var cached))
            return cached;

        var members = type.GetFields(flags)
            .Concat<MemberInfo>(type.GetProperties(flags))
            .Select(info => new SerializableField(info));
        return _markedMembersCache[type] = [.. members.Where(member => member.Has<SerializableAttribute>())];
    }

    /// <summary>Runs a routine, ending it with a report instead of an exception when a step fails.</summary>
    private static IEnumerator<Wait> Guarded(IEnumerable<Wait> routine, Action<Exception> report)
    {
        using var steps = routine.GetEnumerator();
        var more = false;
        while (Attempt(() => more = steps.MoveNext(), report) && more)
            yield return steps.Current;
    }

    private static bool Attempt(Action action, Action<Exception> report)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error)
        {
            report(error);
            return false;
        }
    }

    /// <summary>Runs all of a routine's steps in this frame.</summary>
    private static void RunAtOnce(IEnumerable<Wait> routine)
    {
        foreach (var _ in routine)
            continue;
    }

    /// <summary>The first JSON text of a file: what a list of saves shows without reading the rest.</summary>
    public sealed class SaveDataMeta
    {
        /// <summary>Empty when a damaged file has null here.</summary>
        public KXDict Meta { get; init => field = value ?? []; } = [];

        public bool IsOfType(ESaveType type) => Meta.GetValueOrDefault("SaveType") == type.ToString();
    }

    /// <summary>The second JSON text of a file: every object's own JSON and type, by id.</summary>
    public sealed class SaveData
    {
        public SerializableDictionary<int, string> InstanceId2SerializeId { get; init; } = [];

        public KXDict SerializeId2Json { get; init; } = [];

        public KXDict SerializeId2Type { get; init; } = [];

        /// <summary>Set when one object was saved, instead of roots.</summary>
        public string MainId { get; set; } = "";

        public List<string> RootsId { get; init; } = [];
    }
}
