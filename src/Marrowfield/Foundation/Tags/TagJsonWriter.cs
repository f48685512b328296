using System.Globalization;
using System.Text;

namespace Marrowfield.Foundation.Tags;

/// <summary>
/// Writes a tag tree as compact JSON. Done by hand, because the standard writer escapes more characters than the
/// save format does, and drops the ".0" of whole floats.
/// </summary>
public static class TagJsonWriter
{
    public static string Write(Tag root) => new StringBuilder().AppendTag(root).ToString();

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
        OrderedSet<Tag> elements => json.Append('[').AppendEach(elements, tag => json.AppendTag(tag)).Append(']'),
        OrderedDictionary<string, Tag> children => json
            .Append('{')
            .AppendEach(children, child => json.AppendString(child.Key).Append(':').AppendTag(child.Value))
            .Append('}'),
        _ => json.Append(CultureInfo.InvariantCulture, $"{payload}"),
    };

    private static StringBuilder AppendEach<T>(this StringBuilder json, IEnumerable<T> items, Action<T> append)
    {
        var separator = "";
        foreach (var item in items)
        {
            json.Append(separator);
            append(item);
            separator = ",";
        }

        return json;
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
