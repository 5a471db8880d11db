using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kindling.Engine.Storage;

/// <summary>A record as JSON: its public fields and settable properties. The text never says what type it is.</summary>
internal static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new BoundedNumbers(), new KnownEnums() },
    };

    // Reading apart from writing, which goes on as it always did.
    private static readonly JsonSerializerOptions ReadOptions = new(Options)
    {
        Converters = { new TolerantCollections(Options) },
    };

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? buffer;

    /// <param name="before">Answered in place of a new text when it says the same, as it does for most records of a save.</param>
    public static string Write(object record, string? before = null)
    {
        var bytes = buffer ??= new();
        bytes.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(bytes))
            JsonSerializer.Serialize(writer, record, record.GetType(), Options);
        return before != null && Ascii.Equals(bytes.WrittenSpan, before)
            ? before
            : Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    /// <summary>
    /// A null counts as left out, so that no list or field of the record comes back missing. So does an entry of a list or
    /// a map that cannot be read, which is named in <paramref name="leftOut"/>.
    /// </summary>
    /// <exception cref="JsonException">The text has another shape.</exception>
    public static T? Read<T>(string json, out List<string> leftOut)
    {
        TolerantCollections.TakeLeftOut();
        try
        {
            return (T?)ReadAs(json, typeof(T));
        }
        finally
        {
            leftOut = TolerantCollections.TakeLeftOut();
        }
    }

    /// <summary>As a record of that type, with the entries that cannot be read left out.</summary>
    /// <exception cref="JsonException">The text has another shape.</exception>
    public static object? ReadAs(string json, Type type) =>
        JsonSerializer.Deserialize(Nullless(json), type, ReadOptions);

    private static string Nullless(string json) => json.Contains("null") ? WithoutNulls(JsonElement.Parse(json)) : json;

    /// <summary>Whether the text can be read as such a record, with all that it holds.</summary>
    public static bool IsWhole(string json, Type type)
    {
        try
        {
            _ = JsonSerializer.Deserialize(Nullless(json), type, Options);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public static void Rehearse(object record)
    {
        var type = record.GetType();
        var json = Write(record);
        JsonSerializer.Deserialize(json, type, Options);
        JsonSerializer.Deserialize(json, type, ReadOptions);
    }

    private static string WithoutNulls(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Array => "[" + string.Join(',', GivenItems(element)) + "]",
            JsonValueKind.Object => "{" + string.Join(',', GivenFields(element)) + "}",
            _ => element.GetRawText(),
        };

    private static IEnumerable<string> GivenItems(JsonElement list) =>
        from item in list.EnumerateArray()
        where item.ValueKind != JsonValueKind.Null
        select WithoutNulls(item);

    private static IEnumerable<string> GivenFields(JsonElement record) =>
        from field in record.EnumerateObject()
        where field.Value.ValueKind != JsonValueKind.Null
        select $"\"{JsonEncodedText.Encode(field.Name)}\":{WithoutNulls(field.Value)}";
}
