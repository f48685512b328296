using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Marrowfield.Foundation.Tags;

/// <summary>Reads the JSON form of a tag tree: all of it, or none.</summary>
/// <remarks>
/// In one pass over the bytes. A parsed document of a whole save rented its tables from the shared array pool, which
/// kept one on every thread that had read a save for as long as the game ran.
/// </remarks>
public static class TagJsonReader
{
    public static bool TryRead(ReadOnlyMemory<byte> utf8, [NotNullWhen(true)] out TagCompound? root)
    {
        var json = utf8.Span;
        if (json.StartsWith(Encoding.UTF8.Preamble))
            json = json[Encoding.UTF8.Preamble.Length..];

        try
        {
            var reader = new Utf8JsonReader(json);
            Next(ref reader);
            root = ReadTag(ref reader) is TagCompound tree && !reader.Read() ? tree : null;
        }
        catch (Exception error) when (IsDamage(error))
        {
            root = null;
        }

        return root is not null;
    }

    /// <summary>Reads the tag whose object the reader is on, and leaves it on the end of that object.</summary>
    private static Tag ReadTag(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("A tag is an object.");

        // The writer puts the payload before the kind, so each member is kept as a copy of the reader on its value,
        // to be read once the kind is known. A copy never set is a missing member; of repeated ones, the last counts.
        Utf8JsonReader name = default, payload = default, kind = default, type = default;
        object? contents = null;
        while (Next(ref reader) == JsonTokenType.PropertyName)
        {
            if (reader.ValueTextEquals("payload"u8))
                contents = ReadPayload(ref reader, out payload);
            else if (reader.ValueTextEquals("name"u8))
                name = ReadValue(ref reader);
            else if (reader.ValueTextEquals("ByteTagType"u8))
                kind = ReadValue(ref reader);
            else if (reader.ValueTextEquals("type"u8))
                type = ReadValue(ref reader);
            else
                reader.Skip();
        }

        var tagName = IsMissing(ref name) ? "" : name.GetString();
        return ReadKind(ref kind) switch
        {
            TagType.Int => new TagInt(tagName, IsMissing(ref payload) ? 0 : payload.GetInt32()),
            TagType.Long => new TagLong(tagName, IsMissing(ref payload) ? 0 : payload.GetInt64()),
            TagType.Float => new TagFloat(tagName, IsMissing(ref payload) ? 0 : ReadFloat(ref payload)),
            TagType.Bool => new TagBool(tagName, !IsMissing(ref payload) && payload.GetBoolean()),
            TagType.String => new TagString(tagName, IsMissing(ref payload) ? "" : payload.GetString()),
            TagType.Set => new TagSet(
                tagName,
                ReadKind(ref type),
                payload.TokenType is JsonTokenType.None or JsonTokenType.Null ? null : Of<OrderedSet<Tag>>(contents)),
            TagType.Compound => new TagCompound(
                tagName, IsMissing(ref payload) ? new() : Of<OrderedDictionary<string, Tag>>(contents)),
            var other => throw new JsonException($"{other} is no kind of tag."),
        };
    }

    /// <summary>
    /// The elements or children in a payload, read at once whatever the kind turns out to be. Leaves the reader on
    /// the payload's last token, and its first in the copy.
    /// </summary>
    private static object? ReadPayload(scoped ref Utf8JsonReader reader, out Utf8JsonReader payload)
    {
        Next(ref reader);
        var start = payload = reader;
        try
        {
            return reader.TokenType switch
            {
                JsonTokenType.StartArray => ReadElements(ref reader),
                JsonTokenType.StartObject => ReadChildren(ref reader),
                _ => null,
            };
        }
        catch (Exception error) when (IsDamage(error))
        {
            // A later payload of the same tag would replace this one, so until the tag's end it need only be JSON.
            reader = start;
            reader.Skip();
            return null;
        }
    }

    private static OrderedSet<Tag> ReadElements(ref Utf8JsonReader reader)
    {
        var elements = new OrderedSet<Tag>();
        while (Next(ref reader) != JsonTokenType.EndArray)
            elements.Add(ReadTag(ref reader));

        return elements;
    }

    private static OrderedDictionary<string, Tag> ReadChildren(ref Utf8JsonReader reader)
    {
        var children = new OrderedDictionary<string, Tag>();
        while (Next(ref reader) == JsonTokenType.PropertyName)
        {
            var name = reader.GetString()!;
            Next(ref reader);
            children[name] = ReadTag(ref reader);
        }

        return children;
    }

    /// <summary>A copy of the reader on the member's value, which the reader itself leaves behind.</summary>
    private static Utf8JsonReader ReadValue(scoped ref Utf8JsonReader reader)
    {
        Next(ref reader);
        var value = reader;
        reader.Skip();
        return value;
    }

    private static JsonTokenType Next(ref Utf8JsonReader reader) =>
        reader.Read() ? reader.TokenType : throw new JsonException("The tree ends early.");

    private static bool IsMissing(ref Utf8JsonReader member) => member.TokenType == JsonTokenType.None;

    /// <summary>The contents of a payload, which must be the container that the tag's kind holds.</summary>
    private static T Of<T>(object? contents) where T : class =>
        contents as T ?? throw new JsonException("The payload is not of the tag's kind.");

    private static TagType ReadKind(ref Utf8JsonReader kind) =>
        IsMissing(ref kind) ? TagType.Null : (TagType)kind.GetByte();

    private static float ReadFloat(ref Utf8JsonReader number) => number.TokenType == JsonTokenType.String
        ? float.Parse(number.GetString()!, CultureInfo.InvariantCulture)
        : number.GetSingle();

    private static bool IsDamage(Exception error) =>
        error is JsonException or InvalidOperationException or FormatException;
}
