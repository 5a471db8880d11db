namespace Kindling.Engine.Graphics;

/// <summary>Models strewn evenly over a region of a terrain: a forest, a meadow's flowers, the pebbles of a shore.</summary>
[Authored]
public sealed class Grove : Region
{
    private const float ClosestSpacing = 0.4f;

    /// <summary>One is picked for each spot. Name a model twice to have more of it.</summary>
    [Required]
    public List<Model> Models { get; set; } = [];

    /// <summary>The usual distance between two neighbours.</summary>
    public float Spacing { get; set; } = 3;
    public Vector2 Scale { get; set; } = new(0.8f, 1.2f);

    /// <summary>The covers on which they grow; none for any dry and level ground.</summary>
    public List<string> On { get; set; } = [];

    public override void Check(Inspection inspection)
    {
        base.Check(inspection);
        if (Spacing < ClosestSpacing || Models.Count == 0)
            inspection.Fault($"expected at least one model, and a spacing of at least {ClosestSpacing}");
    }

    /// <summary>Where each one stands in the ground's own space, the same at every load.</summary>
    internal IEnumerable<(Model Model, Vector3 Position, float Scale, float Yaw)> Plant(Ground ground, int seed)
    {
        var origin = ground.Transform.Position;
        var first = Vector2.Round(Vector2.Max(Extent.Min, -ground.Size / 2) / Spacing);
        var last = Vector2.Round(Vector2.Min(Extent.Max, ground.Size / 2) / Spacing);
        for (var z = first.Y; z <= last.Y; z++)
        for (var x = first.X; x <= last.X; x++)
        {
            var node = new Vector3(x + z % 2 / 2, z, 0);
            var place = (node + Noise.OffsetAt(node, Seed + seed) * 0.36f).XY * Spacing;
            if (DistanceTo(place) >= 0 || !GrowsOn(ground.CoverAt(place + origin.XZ)))
                continue;
            var chance = (Noise.OffsetAt(node with { Z = 1 }, Seed + seed) + Vector3.One) / 2;
            var height = MathF.Max(
                ground.HeightAt(place + origin.XZ) - origin.Y,
                On.Contains(Ground.WaterCover) ? ground.Water.Level : float.MinValue
            );
            var model = Models[(int)(chance.X * Models.Count) % Models.Count];
            yield return (model, place.AtHeight(height), float.Lerp(Scale.X, Scale.Y, chance.Y), chance.Z * 360);
        }
    }

    private bool GrowsOn(string cover) =>
        On.Count > 0 ? On.Contains(cover) : cover is not (Ground.WaterCover or Ground.CliffCover);
}
