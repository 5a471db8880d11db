/*
 * Turns analytics and attribution events alike into JSON objects, one per line, on the writer it
 * is given. Both public methods go through one private method, which builds each line in a single
 * reused buffer, so two calls must not overlap.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Kindling.Engine.Services;

/// <summary>Analytics and attribution that stay on this machine: each event becomes a line of JSON.</summary>
public sealed class EventJournal(TextWriter lines) : IAnalytics, IAttribution
{
    private readonly ArrayBufferWriter<byte> line = new();

    public void Report(string eventName, OrderedDictionary<string, object> parameters) =>
        Write("analytics", eventName, parameters);

    public void Send(string eventName, OrderedDictionary<string, string> parameters) =>
        Write("attribution", eventName, parameters);

    public void Flush() => lines.Flush();

    private void Write<T>(string service, string eventName, OrderedDictionary<string, T> parameters)
    {
        line.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Time.UtcNow);
            json.WriteString("service", service);
            json.WriteString("event", eventName);
            json.WriteStartObject("parameters");
            // An int or a float goes through decimal to reach one number overload. Anything else
            // becomes its text, so true is written as "True", and a null value as a JSON null.
            foreach (var (key, value) in parameters)
            {
                if (value is int or float)
                    json.WriteNumber(key, Convert.ToDecimal(value));
                else
                    json.WriteString(key, value?.ToString());
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        // Only once the JSON writer is disposed has it passed all its bytes to the buffer, so the
        // text is read after that block.
        lines.WriteLine(Encoding.UTF8.GetString(line.WrittenSpan));
    }
}
