/*
 * Stores ordered dictionaries as JSON without needing string keys: entries a=1 and b=2 become keys
 * [a, b] and values [1, 2], paired by position. The attribute leads the serializer to the factory,
 * which builds a Converter for the exact dictionary type, and that converter goes through the
 * private Lists record in both directions.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marrowfield.Framework.Extras.Serialization;

/// <summary>An ordered dictionary whose JSON is two parallel lists, "keys" and "values".</summary>
[JsonConverter(typeof(SerializableDictionaryConverter))]
public class SerializableDictionary<TKey, TValue> : OrderedDictionary<TKey, TValue>
    where TKey : notnull;

/// <summary>Texts by name.</summary>
[JsonConverter(typeof(SerializableDictionaryConverter))]
public sealed class KXDict : SerializableDictionary<string, string>;

/// <summary>Writes and reads the two lists, for any types of key and value.</summary>
internal sealed class SerializableDictionaryConverter : JsonConverterFactory
{
    /// <summary>
    /// The factory is reached through the attribute on the dictionary types, so it has nothing to
    /// filter; added to the serializer options it would claim every type.
    /// </summary>
    public override bool CanConvert(Type typeToConvert) => true;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        // KXDict has no type arguments of its own, so they are taken from the IDictionary
        // interface it implements, giving Converter of KXDict, string and string.
        var entryTypes = typeToConvert.GetInterface(typeof(IDictionary<,>).Name)!.GenericTypeArguments;
        return (JsonConverter)Activator.CreateInstance(
            typeof(Converter<,,>).MakeGenericType([typeToConvert, .. entryTypes]))!;
    }

    private sealed class Converter<TDictionary, TKey, TValue> : JsonConverter<TDictionary>
        where TDictionary : SerializableDictionary<TKey, TValue>, new()
        where TKey : notnull
    {
        public override TDictionary Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var lists = JsonSerializer.Deserialize<Lists>(ref reader, options)!;
            // A missing or null list counts as empty, so an empty JSON object reads as an empty
            // dictionary.
            var (keys, values) = (lists.Keys ?? [], lists.Values ?? []);
            // Zip stops at the shorter list, so without this check surplus entries would vanish
            // silently.
            if (keys.Count != values.Count)
            {
                throw new JsonException($"there are {keys.Count} keys and {values.Count} values after deserialization. "
                    + "Make sure that both key and value types are serializable.");
            }

            var dictionary = new TDictionary();
            // Adding in list order restores the saved order, and a repeated key throws.
            foreach (var (key, value) in keys.Zip(values))
                dictionary.Add(key, value);

            return dictionary;
        }

        public override void Write(Utf8JsonWriter writer, TDictionary value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Lists([.. value.Keys], [.. value.Values]), options);

        private sealed record Lists(
            [property: JsonPropertyName("keys")] List<TKey>? Keys,
            [property: JsonPropertyName("values")] List<TValue>? Values);
    }
}
