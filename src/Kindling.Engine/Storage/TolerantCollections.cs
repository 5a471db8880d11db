using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kindling.Engine.Storage;

/// <summary>
/// Reads a list or a map one entry at a time, and leaves out those entries that cannot be read, so that one entry
/// written by another version of the game costs that entry and not the whole record. A list or a map that is not one
/// at all still refuses the record.
/// </summary>
internal sealed class TolerantCollections(JsonSerializerOptions whole) : JsonConverterFactory
{
    /// <summary>What was left out while reading on this thread, until it is taken.</summary>
    [ThreadStatic]
    private static List<string>? leftOut;

    public static List<string> TakeLeftOut()
    {
        var taken = leftOut ?? [];
        leftOut = null;
        return taken;
    }

    public override bool CanConvert(Type type) =>
        type.IsGenericType
        && type.GetGenericTypeDefinition() is var shape
        && (shape == typeof(List<>) || shape == typeof(Dictionary<,>));

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options)
    {
        var arguments = type.GetGenericArguments();
        var converter = arguments.Length == 1 ? typeof(ListConverter<>) : typeof(MapConverter<,>);
        return (JsonConverter)Activator.CreateInstance(converter.MakeGenericType(arguments), whole)!;
    }

    private static void LeaveOut(string entry, JsonException error) =>
        (leftOut ??= []).Add($"{entry}: {error.Message}");

    private sealed class ListConverter<T>(JsonSerializerOptions whole) : JsonConverter<List<T>>
    {
        public override List<T> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
                throw new JsonException($"Expected a list, found {reader.TokenType}.");
            var items = new List<T>();
            var index = 0;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                using var item = JsonDocument.ParseValue(ref reader);
                try
                {
                    items.Add(item.RootElement.Deserialize<T>(options)!);
                }
                catch (JsonException error)
                {
                    LeaveOut($"item {index}", error);
                }
                index++;
            }
            return items;
        }

        public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, whole);
    }

    private sealed class MapConverter<TKey, TValue>(JsonSerializerOptions whole)
        : JsonConverter<Dictionary<TKey, TValue>>
        where TKey : notnull
    {
        public override Dictionary<TKey, TValue> Read(
            ref Utf8JsonReader reader,
            Type type,
            JsonSerializerOptions options
        )
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException($"Expected a map, found {reader.TokenType}.");
            var entries = new Dictionary<TKey, TValue>();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                var name = reader.GetString()!;
                reader.Read();
                using var value = JsonDocument.ParseValue(ref reader);
                try
                {
                    entries[KeyOf(name)] = value.RootElement.Deserialize<TValue>(options)!;
                }
                catch (JsonException error)
                {
                    LeaveOut($"entry \"{name}\"", error);
                }
            }
            return entries;
        }

        public override void Write(
            Utf8JsonWriter writer,
            Dictionary<TKey, TValue> value,
            JsonSerializerOptions options
        ) => JsonSerializer.Serialize(writer, value, whole);

        // A key is read as the map's own converters read it, for a kind that the game does not know is refused.
        private TKey KeyOf(string name) =>
            name is TKey text
                ? text
                : JsonSerializer
                    .Deserialize<Dictionary<TKey, int>>($"{{{JsonSerializer.Serialize(name)}:0}}", whole)!
                    .Keys.Single();
    }
}
