using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Marrowfield.Foundation.Tags;

/// <summary>Reads the JSON form of a tag tree: all of it, or none.</summary>
public static class TagJsonReader
{
    public static bool TryRead(ReadOnlyMemory<byte> utf8, [NotNullWhen(true)] out TagCompound? root)
    {
        if (utf8.Span.StartsWith(Encoding.UTF8.Preamble))
            utf8 = utf8[Encoding.UTF8.Preamble.Length..];

        try
        {
            using var document = JsonDocument.Parse(utf8);
            root = ReadTag(document.RootElement) as TagCompound;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            root = null;
        }

        return root is not null;
    }

    private static Tag ReadTag(JsonElement json)
    {
        var name = Member(json, "name") is { } given ? given.GetString() : "";
        var payload = Member(json, "payload");
        return ReadKind(json, "ByteTagType") switch
        {
            TagType.Int => new TagInt(name, payload?.GetInt32() ?? 0),
            TagType.Long => new TagLong(name, payload?.GetInt64() ?? 0),
            TagType.Float => new TagFloat(name, payload is { } number ? ReadFloat(number) : 0),
            TagType.Bool => new TagBool(name, payload?.GetBoolean() ?? false),
            TagType.String => new TagString(name, payload is { } text ? text.GetString() : ""),
            TagType.Set => new TagSet(name, ReadKind(json, "type"), ReadElements(payload)),
            TagType.Compound => new TagCompound(name, ReadChildren(payload)),
            var kind => throw new JsonException($"{kind} is no kind of tag."),
        };
    }

    private static JsonElement? Member(JsonElement json, string name) =>
        json.TryGetProperty(name, out var member) ? member : null;

    private static TagType ReadKind(JsonElement json, string member) => (TagType)(Member(json, member)?.GetByte() ?? 0);

    private static float ReadFloat(JsonElement json) => json.ValueKind == JsonValueKind.String
        ? float.Parse(json.GetString()!, CultureInfo.InvariantCulture)
        : json.GetSingle();

    private static IEnumerable<Tag>? ReadElements(JsonElement? payload) =>
        payload is { ValueKind: not JsonValueKind.Null } array ? array.EnumerateArray().Select(ReadTag) : null;

    private static OrderedDictionary<string, Tag> ReadChildren(JsonElement? payload)
    {
        var children = new OrderedDictionary<string, Tag>();
        if (payload is null)
            return children;

        foreach (var member in payload.Value.EnumerateObject())
            children[member.Name] = ReadTag(member.Value);

        return children;
    }
}
