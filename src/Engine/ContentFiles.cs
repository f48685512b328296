using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marrowfield.Engine;

/// <summary>The content folder that ships beside the executable.</summary>
public static class ContentFiles
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new ColorJsonConverter() },
    };

    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>Reads a settings file, in which enums are names and colours are hexadecimal texts.</summary>
    public static T LoadJson<T>(string relativePath) => LoadJson<T>(relativePath, Root);

    /// <param name="root">The content folder to read it from.</param>
    public static T LoadJson<T>(string relativePath, string root)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(root, relativePath)), Json)
                ?? throw new ContentException(relativePath, 1, "$", "the file holds nothing");
        }
        catch (JsonException exception)
        {
            var row = (int)(exception.LineNumber ?? 0) + 1;
            // The reader's own message ends with where it stopped, which the mistake already says.
            var message = exception.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0];
            throw new ContentException(relativePath, row, exception.Path ?? "$", message);
        }
    }

    private sealed class ColorJsonConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParseHex(reader.GetString(), out var color) ? color : throw new JsonException("not a colour");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
