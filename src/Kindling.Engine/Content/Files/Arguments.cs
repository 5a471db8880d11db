/*
 * Pairs each declared parameter with the argument given for it, or else its default, and then
 * rebuilds a map with those values in place. Missing should be consulted as well, since FillIn
 * does not stop for a parameter without a value.
 */
namespace Kindling.Engine.Content;

/// <summary>The values of a definition's parameters in one use of it.</summary>
internal sealed class Arguments(MapNode parameters, MapNode given)
{
    private const string NoDefault = "required";

    /// <summary>
    /// Only declared parameters enter, so the caller must deal with surplus arguments.
    /// </summary>
    private readonly Dictionary<string, Node> values = parameters.Entries.ToDictionary(
        parameter => parameter.Key.Text,
        parameter => given[parameter.Key.Text] ?? parameter.Value
    );

    public IEnumerable<string> Names => values.Keys;
    public IEnumerable<string> Missing => Names.Where(name => values[name] is TextNode { Text: NoDefault });

    /// <summary>Puts the value in place of each <c>$name</c>, and splices it into each text with <c>${name}</c>.</summary>
    public MapNode FillIn(MapNode map) =>
        values.Count == 0 ? map : map with { Entries = [.. map.Entries.Select(FillInEntry)] };

    private static string Splice(string text, KeyValuePair<string, Node> value) =>
        value.Value is TextNode word ? text.Replace($"${{{value.Key}}}", word.Text) : text;

    private (TextNode, Node) FillInEntry((TextNode Key, Node Value) entry) =>
        (FillInNode(entry.Key) as TextNode ?? entry.Key, FillInNode(entry.Value));

    /// <summary>
    /// "$size" alone yields the value node itself, even a map or list. "${size}" falls through to
    /// the splice, so "oak_${size}" with 3 gives "oak_3".
    /// </summary>
    private Node FillInNode(Node node) =>
        node switch
        {
            TextNode { Text: ['$', .. var name] } when values.TryGetValue(name, out var value) => value,
            TextNode text when text.Text.Contains("${") => text with { Text = values.Aggregate(text.Text, Splice) },
            ListNode list => list with { Items = [.. list.Items.Select(FillInNode)] },
            MapNode map => FillIn(map),
            _ => node,
        };
}
