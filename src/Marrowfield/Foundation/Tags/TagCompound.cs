namespace Marrowfield.Foundation.Tags;

/// <summary>Tags by name, in the order they were added. The root of every save file is one.</summary>
public sealed class TagCompound(string? name, OrderedDictionary<string, Tag> payload) : Tag(name)
{
    /// <summary>Keyed by the name each child had when it was added.</summary>
    public OrderedDictionary<string, Tag> payload = payload;

    public TagCompound(string? name, params IEnumerable<Tag> children)
        : this(name, new OrderedDictionary<string, Tag>())
    {
        foreach (var child in children)
            AddTag(child);
    }

    public Tag? GetTag(string name) => payload.GetValueOrDefault(name);

    public bool ContainsTag(string name) => payload.ContainsKey(name);

    /// <exception cref="ArgumentException">The name is taken.</exception>
    public void AddTag(Tag tag) => payload.Add(tag.name!, tag);

    public void AddOrReplaceTag(Tag tag) => payload[tag.name!] = tag;

    /// <summary>A child that must be there. The save manager treats the error as an unreadable file.</summary>
    /// <exception cref="InvalidDataException">The child is missing or of another kind.</exception>
    public T Require<T>(string name) where T : Tag =>
        GetTag(name) as T ?? throw new InvalidDataException($"'{this.name}' has no {typeof(T).Name} named '{name}'.");

    public int GetInt(string name) => Require<TagInt>(name).payload;

    /// <summary>One of the enum's values, or the one that a field of its type starts with.</summary>
    /// <exception cref="InvalidDataException">The child is missing, of another kind or out of range.</exception>
    public TEnum GetEnum<TEnum>(string name) where TEnum : struct, Enum =>
        (TEnum)Enum.ToObject(typeof(TEnum), GetInt(name)) is var value && (Enum.IsDefined(value) || GetInt(name) == 0)
            ? value
            : throw OutOfRange(name, GetInt(name), $"no {typeof(TEnum).Name}");

    /// <summary>An enum value saved under its name, which must be one of its names as they stand.</summary>
    /// <inheritdoc cref="GetEnum{TEnum}(string)"/>
    public TEnum GetEnumNamed<TEnum>(string name) where TEnum : struct, Enum =>
        Enum.TryParse<TEnum>(GetString(name), out var value) && Enum.GetName(value) == GetString(name)
            ? value
            : throw OutOfRange(name, GetString(name) ?? "null", $"no {typeof(TEnum).Name}");

    /// <summary>A finite number: any other is as much damage as a missing one.</summary>
    /// <inheritdoc cref="GetEnum{TEnum}(string)"/>
    public float GetFloat(string name) => Require<TagFloat>(name).payload is var value && float.IsFinite(value)
        ? value
        : throw OutOfRange(name, value, "no number");

    public bool GetBool(string name) => Require<TagBool>(name).payload;

    public string? GetString(string name) => Require<TagString>(name).payload;

    public TagCompound GetCompound(string name) => Require<TagCompound>(name);

    /// <summary>The elements of a set that must be there.</summary>
    public List<T> GetSet<T>(string name) where T : Tag => [.. Require<TagSet>(name).Elements<T>()];

    /// <summary>The texts in a set of strings that must be there.</summary>
    public List<string> GetStrings(string name) =>
        [.. GetSet<TagString>(name).Select(tag => tag.payload).OfType<string>()];

    public override object GetPayload() => payload;

    private InvalidDataException OutOfRange(string name, object value, string why) =>
        new($"'{this.name}' has '{name}' {value}, {why}, which play cannot reach.");

    public override TagType GetTagType() => TagType.Compound;

    public override string ToString() =>
        $"\tCompound[{name}]{{\n{string.Concat(payload.Values.Select(child => $"\t\t{child}\n"))}\t}}";
}
