namespace Kindling.Engine.Content;

/// <summary>Where content puts an object, relative to its parent.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale, bool IsOnGround)
{
    /// <summary>The kinds of ground on which the object may stand; none for any.</summary>
    public List<string>? Covers { get; init; }

    /// <summary>The placement that an object's keys give, once for each copy that they ask for.</summary>
    public static IEnumerable<Placement> Read(MapNode node, ContentReader reader)
    {
        var isOnGround = node["at"] is ListNode { Items.Count: 2 };
        var position = isOnGround ? reader.Read<Vector2>(node["at"]).AtHeight(0) : reader.Read<Vector3>(node["at"]);
        var placement = new Placement(
            position + Vector3.Up * reader.Read<float>(node["lift"]),
            Quaternion.FromEuler(reader.Read<Vector3>(node["turn"]) + Vector3.Up * reader.Read<float>(node["yaw"])),
            reader.Read(node["scale"], Vector3.One),
            isOnGround
        );
        return reader.Read<Scatter>(node["scatter"])?.Around(placement)
            ?? reader.Read<Repeat>(node["repeat"])?.From(placement)
            ?? [placement];
    }

    /// <summary>One map for each item under <c>each</c>, which is either a place or keys to lay over the others.</summary>
    public static IEnumerable<MapNode> Each(MapNode node, string placeKey)
    {
        var common = node.Without("each");
        return node["each"]!
            .AsList()
            .Select(item => common.Merged(item as MapNode ?? new MapNode(item.Place).With(placeKey, item)));
    }

    public void Apply(Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (Position, Rotation, Scale);
}
