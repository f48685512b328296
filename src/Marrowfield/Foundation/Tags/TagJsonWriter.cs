using System.Globalization;
using System.Text;

namespace Marrowfield.Foundation.Tags;

/// <summary>
/// Writes a tag tree as compact JSON. Done by hand, because the standard writer escapes more characters than the
/// save format does, and drops the ".0" of whole floats.
/// </summary>
public static class TagJsonWriter
{
    // A game saves every few frames, and fresh text for each save made most of its garbage.
    [ThreadStatic]
    private static StringBuilder? _json;

    [ThreadStatic]
    private static char[]? _characters;

    [ThreadStatic]
    private static byte[]? _utf8;

    public static string Write(Tag root) => new StringBuilder().AppendTag(root).ToString();

    /// <summary>The same as UTF-8, in this thread's buffer, which its next call overwrites.</summary>
    public static ReadOnlySpan<byte> WriteUtf8(Tag root)
    {
        var json = (_json ??= new StringBuilder()).Clear().AppendTag(root);
        var characters = Grown(ref _characters, json.Length).AsSpan(0, json.Length);
        json.CopyTo(0, characters, json.Length);
        var utf8 = Grown(ref _utf8, Encoding.UTF8.GetByteCount(characters));
        return utf8.AsSpan(0, Encoding.UTF8.GetBytes(characters, utf8));
    }

    private static T[] Grown<T>(ref T[]? buffer, int length)
    {
        if (buffer == null || buffer.Length < length)
            buffer = new T[Math.Max(length, (buffer?.Length ?? 0) * 3 / 2)];
        return buffer;
    }

    private static StringBuilder AppendTag(this StringBuilder json, Tag tag)
    {
        json.Append('{');
        if (tag is TagSet set)
            json.Append("\"type\":").Append((byte)set.type).Append(',');

        return json
            .Append("\"payload\":").AppendPayload(tag.GetPayload())
            .Append(",\"name\":").AppendPayload(tag.name)
            .Append(",\"ByteTagType\":").Append(tag.ByteTagType)
            .Append('}');
    }

    private static StringBuilder AppendPayload(this StringBuilder json, object? payload) => payload switch
    {
        null => json.Append("null"),
        bool flag => json.Append(flag ? "true" : "false"),
        float number => json.AppendFloat(number),
        string text => json.AppendString(text),
        OrderedSet<Tag> elements => json.AppendElements(elements),
        OrderedDictionary<string, Tag> children => json.AppendChildren(children),
        _ => json.Append(CultureInfo.InvariantCulture, $"{payload}"),
    };

    private static StringBuilder AppendElements(this StringBuilder json, OrderedSet<Tag> elements)
    {
        json.Append('[');
        foreach (var element in elements)
            json.AppendTag(element).Append(',');
        return json.EndWith(']');
    }

    private static StringBuilder AppendChildren(this StringBuilder json, OrderedDictionary<string, Tag> children)
    {
        json.Append('{');
        foreach (var (name, child) in children)
            json.AppendString(name).Append(':').AppendTag(child).Append(',');
        return json.EndWith('}');
    }

    /// <summary>Closes a list, in place of the comma after its last item.</summary>
    private static StringBuilder EndWith(this StringBuilder json, char end)
    {
        if (json[^1] == ',')
            json.Length--;
        return json.Append(end);
    }

    private static StringBuilder AppendFloat(this StringBuilder json, float number)
    {
        var text = number.ToString("R", CultureInfo.InvariantCulture);

        // JSON has no number for NaN or infinity, and one stray value must not make the whole file unreadable.
        if (!float.IsFinite(number))
            return json.AppendString(text);

        return json.Append(text).Append(text.AsSpan().ContainsAny('.', 'E') ? "" : ".0");
    }

    private static StringBuilder AppendString(this StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var character in text)
        {
            if (Escape(character) is { } escape)
                json.Append(escape);
            else
                json.Append(character);
        }

        return json.Append('"');
    }

    private static string? Escape(char character) => character switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\b' => @"\b",
        '\f' => @"\f",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        < ' ' => $@"\u{(int)character:x4}",
        _ => null,
    };
}
