namespace Kindling.Engine.Content;

public sealed record MapNode(Place Place, IReadOnlyList<(TextNode Key, Node Value)> Entries) : Node(Place)
{
    public MapNode(Place place)
        : this(place, []) { }

    // Built on first use, for the entries that it was built from: a copy made with `with` may hold others.
    // One reference, so that threads that build it at once each see a whole one.
    private Index? index;

    public Node? this[string key] => IndexOf(key) is var at and >= 0 ? Entries[at].Value : null;

    public MapNode Without(params string[] keys) =>
        new(Place, [.. Entries.Where(entry => !keys.Contains(entry.Key.Text))]);

    public MapNode With(string key, Node value) => Merged(new(Place, [(new TextNode(value.Place, key), value)]));

    /// <summary>Lays another map over this one: maps merge, children add up, and anything else is replaced.</summary>
    public MapNode Merged(MapNode over)
    {
        var entries = Entries.ToList();
        var positions = new Dictionary<string, int>(Positions);
        foreach (var (key, value) in over.Entries)
        {
            if (positions.TryGetValue(key.Text, out var at))
                entries[at] = (key, Merge(key.Text, entries[at].Value, value));
            else
            {
                positions[key.Text] = entries.Count;
                entries.Add((key, value));
            }
        }
        return new(over.Place, entries);
    }

    public override string ToString() => "a map";

    // The index is only a cache, so maps are equal as their entries are.
    public bool Equals(MapNode? other) => base.Equals(other) && Entries == other.Entries;

    public override int GetHashCode() => HashCode.Combine(base.GetHashCode(), Entries);

    private Dictionary<string, int> Positions
    {
        get
        {
            if (index is { } built && built.Of == Entries)
                return built.Positions;
            var positions = new Dictionary<string, int>(Entries.Count);
            for (var at = 0; at < Entries.Count; at++)
                positions.TryAdd(Entries[at].Key.Text, at);
            index = new(Entries, positions);
            return positions;
        }
    }

    private int IndexOf(string key) => Positions.GetValueOrDefault(key, -1);

    private static Node Merge(string key, Node under, Node over) =>
        (under, over) switch
        {
            (MapNode lower, MapNode upper) => lower.Merged(upper),
            (ListNode lower, ListNode upper) when key == "children" => new ListNode(
                over.Place,
                [.. lower.Items, .. upper.Items]
            ),
            _ => over,
        };

    private sealed record Index(IReadOnlyList<(TextNode, Node)> Of, Dictionary<string, int> Positions);
}
