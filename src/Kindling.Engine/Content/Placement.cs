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

    public void Apply(Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (Position, Rotation, Scale);
}

/// <summary>Copies in a row, or in a ring about the parent's origin.</summary>
[Authored]
internal sealed class Repeat
{
    [Required]
    public int Count { get; set; }
    public Vector3 Step { get; set; }

    /// <summary>The degrees by which each copy is swung on from the one before.</summary>
    public Vector3 Swing { get; set; }

    public IEnumerable<Placement> From(Placement first) =>
        from index in Enumerable.Range(0, Math.Max(Count, 0))
        let swing = Quaternion.FromEuler(Swing * index)
        select first with
        {
            Position = swing * first.Position + Step * index,
            Rotation = swing * first.Rotation,
        };
}

/// <summary>Copies strewn over a circle or a rectangle, each turned and sized by chance, the same at every load.</summary>
[Authored]
internal sealed class Scatter
{
    private const int MostTries = 20_000;

    [Required]
    public int Count { get; set; }
    public float Radius { get; set; }
    public Vector2 Size { get; set; }
    public float Spacing { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;
    public int Seed { get; set; }
    public List<string>? On { get; set; }

    public IEnumerable<Placement> Around(Placement center)
    {
        var chance = new System.Random(unchecked(Seed + (int)(center.Position.X * 73 + center.Position.Z * 1931)));
        var spots = new List<Vector2>();
        for (var tries = 0; spots.Count < Count && tries < MostTries; tries++)
        {
            var unit = new Vector2(chance.NextSingle(), chance.NextSingle()) * 2 - Vector2.One;
            var spot = Radius > 0 ? unit * Radius : unit * Size / 2;
            if ((Radius > 0 && unit.Length() > 1) || spots.Exists(other => Vector2.Distance(other, spot) < Spacing))
                continue;
            spots.Add(spot);
            yield return center with
            {
                Position = center.Position + center.Rotation * spot.AtHeight(0),
                Rotation = Quaternion.FromEuler(0, chance.NextSingle() * 360, 0),
                Scale = center.Scale * float.Lerp(Scale.X, Scale.Y, chance.NextSingle()),
                Covers = On,
            };
        }
    }
}
