namespace Kindling.Engine.Screen;

/// <summary>A flat figure, known by how far any point is from its edge. That gives smooth edges at any size.</summary>
internal abstract class Form
{
    public abstract Area Bounds { get; }

    /// <summary>Negative inside.</summary>
    public abstract float Distance(Vector2 point);

    protected static Area BoundsOf(IEnumerable<Vector2> points) =>
        points.Aggregate(Area.Nothing, (bounds, point) => bounds.Including(point));

    protected static float SquaredDistance(Vector2 point, Vector2 from, Vector2 to)
    {
        var edge = to - from;
        var along = Scalar.Clamp01(Vector2.Dot(point - from, edge) / edge.LengthSquared());
        return (point - from - edge * along).LengthSquared();
    }
}

internal sealed class RoundedBox(Vector2 size, float radius) : Form
{
    public override Area Bounds => Area.Around(Vector2.Zero, size);

    public override float Distance(Vector2 point)
    {
        var beyond = Vector2.Abs(point) - size / 2 + new Vector2(radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
    }
}

internal sealed class Ellipse(Vector2 size) : Form
{
    public override Area Bounds => Area.Around(Vector2.Zero, size);

    public override float Distance(Vector2 point)
    {
        var radii = size / 2;
        var (reach, slope) = ((point / radii).Length(), (point / (radii * radii)).Length());
        return slope > 0 ? reach * (reach - 1) / slope : -MathF.Min(radii.X, radii.Y);
    }
}

/// <summary>Closed polygons, of which one that winds the other way is a hole.</summary>
internal sealed class Contours(List<Vector2[]> contours, float grownBy) : Form
{
    public override Area Bounds { get; } = BoundsOf(contours.SelectMany(contour => contour)).Grown(grownBy);

    public override float Distance(Vector2 point)
    {
        var (nearest, winding) = (float.MaxValue, 0);
        foreach (var contour in contours)
        {
            for (int i = 0, before = contour.Length - 1; i < contour.Length; before = i++)
            {
                var (from, to) = (contour[before], contour[i]);
                nearest = float.MinNative(nearest, SquaredDistance(point, from, to));
                if (from.Y <= point.Y != to.Y <= point.Y && Vector2.Cross(to - from, point - from) > 0 == to.Y > from.Y)
                    winding += to.Y > from.Y ? 1 : -1;
            }
        }
        return MathF.Sqrt(nearest) * (winding == 0 ? 1 : -1) - grownBy;
    }
}

internal sealed class Stroke(Vector2[] points, float width) : Form
{
    public override Area Bounds { get; } = BoundsOf(points).Grown(width / 2);

    public override float Distance(Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < points.Length; i++)
            nearest = float.MinNative(nearest, SquaredDistance(point, points[i - 1], points[i]));
        return MathF.Sqrt(nearest) - width / 2;
    }
}

/// <summary>A band just inside another figure's edge.</summary>
internal sealed class Hollowed(Form whole, float thickness) : Form
{
    public override Area Bounds => whole.Bounds;

    public override float Distance(Vector2 point) => MathF.Abs(whole.Distance(point) + thickness / 2) - thickness / 2;
}
