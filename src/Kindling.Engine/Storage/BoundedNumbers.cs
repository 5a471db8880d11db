using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kindling.Engine.Storage;

/// <summary>JSON has no word for a number that is not finite, so a single one would keep the game from ever being saved.</summary>
internal sealed class BoundedNumbers : JsonConverter<float>
{
    // Beyond any count or place, and still far from overflowing when it is squared.
    private const float Largest = 1e9f;

    public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        Bounded(reader.GetSingle());

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(Bounded(value));

    private static float Bounded(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, -Largest, Largest);
}
