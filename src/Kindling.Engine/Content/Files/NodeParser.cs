/*
 * Pulls events from the YAML parser and builds the node tree by recursive descent. ReadNode takes
 * one event and hands lists and maps to ReadList and ReadMap, which call it back one level deeper
 * until their end event. Broken syntax abandons the whole file with a single fault, while a bad or
 * repeated key costs only its own entry.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Kindling.Engine.Content;

/// <summary>Reads one YAML file into nodes that remember their lines.</summary>
internal sealed class NodeParser(string file, IParser parser, FaultList faults)
{
    private const int DeepestNesting = 100;

    /// <summary>
    /// A node is entered only once it is complete, so an alias inside its own anchor is refused and
    /// the tree cannot contain itself.
    /// </summary>
    private readonly Dictionary<AnchorName, Node> anchors = [];

    /// <summary>None for an empty or unreadable file.</summary>
    public static Node? Parse(string file, string text, FaultList faults)
    {
        var parser = new Parser(new StringReader(text));
        try
        {
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
                return null;
            var root = new NodeParser(file, parser, faults).ReadNode(depth: 0);
            // A second document in the file fails at the stream's end and is reported as
            // malformed.
            parser.Consume<DocumentEnd>();
            parser.Consume<StreamEnd>();
            return root;
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException or ArgumentException)
        {
            var line = (error as YamlException)?.Start.Line ?? parser.Current?.End.Line ?? 1;
            faults.Add(new(file, (int)line), $"this is not well-formed YAML: {error.Message}");
            return null;
        }
    }

    private Node ReadNode(int depth)
    {
        var start = parser.Consume<ParsingEvent>();
        var place = new Place(file, (int)start.Start.Line);
        // The root is at depth 0. The limit keeps recursion from exhausting the stack, which could
        // not be caught.
        if (depth > DeepestNesting)
            throw new YamlException(start.Start, start.End, "It is nested too deeply.");
        // Any style but plain counts as quoted, so a quoted "null" stays a text. An alias answers
        // the anchored node itself, with the place where that was written.
        var node = start switch
        {
            YamlDotNet.Core.Events.Scalar text => new TextNode(place, text.Value, text.Style != ScalarStyle.Plain),
            SequenceStart => ReadList(place, depth),
            MappingStart => ReadMap(place, depth),
            AnchorAlias alias when anchors.TryGetValue(alias.Value, out var anchored) => anchored,
            _ => throw new YamlException(start.Start, start.End, "Expected a value or the alias of an earlier anchor."),
        };
        if (start is NodeEvent { Anchor: { IsEmpty: false } anchor })
            anchors[anchor] = node;
        return node;
    }

    private ListNode ReadList(Place place, int depth)
    {
        var items = new List<Node>();
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode(depth + 1));
        return new(place, items);
    }

    private MapNode ReadMap(Place place, int depth)
    {
        var entries = new List<(TextNode Key, Node Value)>();
        var names = new HashSet<string>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            // Key and value are both read before the key is judged, so the events stay in step
            // when an entry is dropped. Of a repeated name, the first entry stays.
            var (key, value) = (ReadNode(depth + 1), ReadNode(depth + 1));
            if (key is not TextNode name)
                faults.Add(key.Place, $"expected a name before the colon, found {key}");
            else if (!names.Add(name.Text))
                faults.Add(key.Place, $"{key} is written twice");
            else
                entries.Add((name, value));
        }
        return new(place, entries);
    }
}
