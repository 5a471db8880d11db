/*
 * Reads and writes enumerations as JSON, through a converter that the factory makes for each
 * enumeration type. Reading a value or a key ends in the same check, which throws a JsonException
 * for anything undefined, while writing checks nothing.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kindling.Engine.Storage;

/// <summary>Refuses to read a value that its enumeration does not have. Values are stored as numbers, and keys as names.</summary>
internal sealed class KnownEnums : JsonConverterFactory
{
    public override bool CanConvert(Type type) => type.IsEnum;

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(type))!;

    private sealed class Converter<T> : JsonConverter<T>
        where T : struct, Enum
    {
        /// <summary>
        /// The number is turned into text so that it can share the check for names: 2 becomes "2",
        /// which parses to the member with that value.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Known($"{reader.GetInt32()}");

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Known(reader.GetString());

        /// <summary>
        /// The bit cast needs both types to be the same size, so an enumeration stored as a byte or
        /// a long would throw here.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Unsafe.BitCast<T, int>(value));

        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WritePropertyName(Enum.GetName(value) ?? $"{value}");

        /// <summary>
        /// Parsing alone accepts any number in range, so IsDefined is what refuses unknown ones.
        /// </summary>
        private static T Known(string? text) =>
            Enum.TryParse(text, out T value) && Enum.IsDefined(value)
                ? value
                : throw new JsonException($"There is no {typeof(T).Name} {text}.");
    }
}
