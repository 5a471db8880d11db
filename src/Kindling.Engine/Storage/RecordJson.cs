using System.Text.Json;
using System.Text.Json.Nodes;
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
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>A null counts as left out, so that no list or field of the record comes back missing.</summary>
    /// <exception cref="JsonException">The text has another shape.</exception>
    public static T? Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(
            json.Contains("null") ? WithoutNulls(JsonNode.Parse(json))?.ToJsonString() ?? json : json,
            Options
        );

    private static JsonNode? WithoutNulls(JsonNode? node)
    {
        if (node is JsonArray list)
            list.RemoveAll(item => WithoutNulls(item) == null);
        else if (node is JsonObject fields)
            fields
                .Where(field => WithoutNulls(field.Value) == null)
                .ToList()
                .ForEach(field => fields.Remove(field.Key));
        return node;
    }
}
