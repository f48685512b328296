using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marrowfield.Narrative.Parsing;

/// <summary>How the export documents are read: keys in any case, and every scalar as text.</summary>
public static class ExportJson
{
    /// <summary>Settings learn each record's shape on first use, which is slow: share them among parses.</summary>
    public static JsonSerializerOptions CreateSettings() => new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        PropertyNameCaseInsensitive = true,
        Converters = { new TextConverter() },
    };

    private sealed class TextConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.String => reader.GetString()!,
                JsonTokenType.Null => "",
                _ => JsonElement.ParseValue(ref reader).GetRawText(),
            };

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
