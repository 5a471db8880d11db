using System.Text;
using System.Text.Json.Nodes;

namespace Kindling.Game.Tests;

/// <summary>Reads the journal of events back, each as its name and then its own keys in order.</summary>
internal sealed class EventLog
{
    private readonly StringBuilder lines = new();

    public EventLog()
    {
        var journal = new EventJournal(new StringWriter(lines));
        Options = new() { Analytics = journal, Attribution = journal };
    }

    /// <summary>For the game that is to report here.</summary>
    public RuntimeOptions Options { get; }

    /// <summary>The events since the last call. It fails on an analytics event that does not end in the global keys.</summary>
    public List<string> Take()
    {
        var written = lines.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        lines.Clear();
        return [.. written.Select(Describe)];
    }

    private static string Describe(string line)
    {
        var entry = JsonNode.Parse(line)!;
        var pairs = string.Join(' ', entry["parameters"]!.AsObject().Select(pair => $"{pair.Key}={pair.Value}"));
        if ($"{entry["service"]}" == "attribution")
            return $"attribution {entry["event"]} {pairs}";
        Assert.Matches(@" location_name=Scene_0 location_level=1 playtimeSeconds=\d+$", pairs);
        return $"{entry["event"]} {pairs[..pairs.IndexOf(" location_name")]}";
    }
}
