namespace Kindling.Workshop.Play;

/// <summary>
/// What is drawn of a thing, seen from above between the ankle and the chest: the outline at which someone walking up to
/// it stops. What is flat on the ground is walked over, and what hangs above the head is walked under.
/// </summary>
internal sealed class Footprint
{
    private const float Ankle = 0.35f;
    private const float Chest = 1.3f;
    private const float Step = 0.05f;

    private readonly List<Vector2[]> shapes = [];
    private Vector2 least = new(float.MaxValue);
    private Vector2 most = new(float.MinValue);

    private Footprint(IEnumerable<ModelView> views, float ground)
    {
        foreach (var view in views)
            Add(view, ground + Ankle, ground + Chest);

        // Something that is only flat on the ground, as a building plot is, is stood beside all the same.
        if (shapes.Count == 0)
        {
            foreach (var view in views)
                Add(view, float.MinValue, ground + Chest);
        }
    }

    public bool IsEmpty => shapes.Count == 0;
    public Vector2 Middle => (least + most) / 2;

    /// <summary>
    /// Of the thing that shows the target: what is drawn about it under itself, or else under the nearest of its parents
    /// that has something drawn about it. A house is forced at its door, and so that is what one stops beside.
    /// </summary>
    public static Footprint Of(Component target, float ground)
    {
        var shown = target.Get<HouseLootContainer>()?.door ?? target.Owner;
        var about = target
            .Owner.Components.OfType<Collider>()
            .Aggregate(Bounds.Empty, (all, one) => all.Including(one.Bounds));
        for (var holder = shown; holder != null; holder = holder.Parent)
        {
            var views = holder
                .Transform.AllInChildren<ModelView>()
                .Where(view => view.IsRunning && (about.IsEmpty || IsNear(view.Bounds, about)))
                .ToList();
            if (views.Count > 0)
                return new(views, ground);
        }
        return new([], 0);
    }

    private static bool IsNear(Bounds drawn, Bounds worked) =>
        drawn.Min.X <= worked.Max.X + Approach.Reach
        && drawn.Max.X >= worked.Min.X - Approach.Reach
        && drawn.Min.Z <= worked.Max.Z + Approach.Reach
        && drawn.Max.Z >= worked.Min.Z - Approach.Reach;

    /// <summary>How far the point lies outside, 0 within.</summary>
    public float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var shape in shapes)
        {
            if (Encloses(shape, point))
                return 0;
            for (var i = 0; i < shape.Length; i++)
                nearest = MathF.Min(nearest, DistanceToEdge(point, shape[i], shape[(i + 1) % shape.Length]));
        }
        return nearest;
    }

    /// <summary>Coming from that way, the first point at which the outline is that near.</summary>
    public Vector2 Beside(Vector2 way, float gap)
    {
        var point = Middle + way.Normalized * (Vector2.Distance(least, most) / 2 + gap + Step);
        while (DistanceTo(point - way.Normalized * Step) >= gap && Vector2.Distance(point, Middle) > Step)
            point -= way.Normalized * Step;
        return point;
    }

    private void Add(ModelView view, float lowest, float highest)
    {
        if (view.Model is not { } model)
            return;
        var corners = model.Mesh.Vertices;
        var indices = model.Mesh.Indices;
        var space = view.Transform.Matrix;
        for (var i = 0; i < indices.Length; i += 3)
        {
            Vector3[] triangle =
            [
                Vector3.Transform(corners[indices[i]].Position, space),
                Vector3.Transform(corners[indices[i + 1]].Position, space),
                Vector3.Transform(corners[indices[i + 2]].Position, space),
            ];
            var kept = Clip(Clip(triangle, lowest, above: true), highest, above: false);
            if (kept.Count < 3)
                continue;
            var shape = kept.Select(corner => corner.XZ).ToArray();
            shapes.Add(shape);
            foreach (var corner in shape)
                (least, most) = (Vector2.Min(least, corner), Vector2.Max(most, corner));
        }
    }

    /// <summary>The part of a polygon on one side of a level.</summary>
    private static List<Vector3> Clip(IReadOnlyList<Vector3> polygon, float height, bool above)
    {
        List<Vector3> kept = [];
        bool Keeps(Vector3 corner) => above ? corner.Y >= height : corner.Y <= height;
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            if (Keeps(from))
                kept.Add(from);
            if (Keeps(from) != Keeps(to))
                kept.Add(Vector3.Lerp(from, to, (height - from.Y) / (to.Y - from.Y)));
        }
        return kept;
    }

    private static bool Encloses(Vector2[] shape, Vector2 point)
    {
        var (positive, negative) = (false, false);
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            var side = (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
            (positive, negative) = (positive || side > 0, negative || side < 0);
        }
        return positive != negative;
    }

    private static float DistanceToEdge(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share =
            along.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1) : 0;
        return Vector2.Distance(point, from + along * share);
    }
}
