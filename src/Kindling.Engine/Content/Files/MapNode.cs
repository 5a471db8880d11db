namespace Kindling.Engine.Content;

public sealed record MapNode(Place Place, IReadOnlyList<(TextNode Key, Node Value)> Entries) : Node(Place)
{
    public MapNode(Place place)
        : this(place, []) { }

    public Node? this[string key]
    {
        get
        {
            for (var i = 0; i < Entries.Count; i++)
            {
                if (Entries[i].Key.Text == key)
                    return Entries[i].Value;
            }
            return null;
        }
    }

    public MapNode Without(params string[] keys) =>
        new(Place, [.. Entries.Where(entry => !keys.Contains(entry.Key.Text))]);

    public MapNode With(string key, Node value) => Merged(new(Place, [(new TextNode(value.Place, key), value)]));

    /// <summary>Lays another map over this one: maps merge, children add up, and anything else is replaced.</summary>
    public MapNode Merged(MapNode over)
    {
        var entries = Entries.ToList();
        foreach (var (key, value) in over.Entries)
        {
            var index = entries.FindIndex(entry => entry.Key.Text == key.Text);
            if (index < 0)
                entries.Add((key, value));
            else
                entries[index] = (key, Merge(key.Text, entries[index].Value, value));
        }
        return new(over.Place, entries);
    }

    public override string ToString() => "a map";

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
}
