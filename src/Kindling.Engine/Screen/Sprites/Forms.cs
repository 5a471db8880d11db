/*
 * Describes flat figures by the signed distance to their edge, which Bitmap.Fill turns into how
 * much of each pixel is covered. Bounds tells it which pixels to visit, and Distance then measures
 * from their middles. Figures made of points share the path search in Form, while the box and the
 * ellipse use formulas about the origin. Hollowed only reshapes another figure's answer. Measuring
 * changes nothing in a figure, so Fill may paint rows in parallel.
 */
using System.Runtime.CompilerServices;

namespace Kindling.Engine.Screen;

/// <summary>A flat figure, known by how far any point is from its edge. That gives smooth edges at any size.</summary>
internal abstract class Form
{
    public abstract Area Bounds { get; }

    /// <summary>Negative inside.</summary>
    public abstract float Distance(Vector2 point);

    protected static Area BoundsOf(IEnumerable<Vector2> points) =>
        points.Aggregate(Area.Nothing, (bounds, point) => bounds.Including(point));

    /// <summary>The shortest way from a point to a path.</summary>
    [MethodImpl(Bitmap.PixelWork)]
    protected static Vector2 WayTo(Vector2[] path, bool isClosed, Vector2 point)
    {
        // Its squared length overflows to infinity, so the first finite candidate replaces it.
        var shortest = new Vector2(float.MaxValue, 0);
        for (int i = isClosed ? 0 : 1, before = isClosed ? path.Length - 1 : 0; i < path.Length; before = i++)
        {
            var (start, edge) = (path[before] - point, path[i] - path[before]);
            // For an edge from (0, 0) to (10, 0) and the point (3, 4), the share is 30 / 100 and
            // the way is (0, -4). The clamp keeps the nearest spot between the edge's ends.
            shortest = Shorter(
                shortest,
                start + edge * Scalar.Clamp01(-Vector2.Dot(start, edge) / edge.LengthSquared())
            );
        }
        return shortest;
    }

    protected static Vector2 Shorter(Vector2 one, Vector2 other) =>
        other.LengthSquared() < one.LengthSquared() ? other : one;
}

internal sealed class RoundedBox(Vector2 size, float radius) : Form
{
    public override Area Bounds => Area.Around(Vector2.Zero, size);

    [MethodImpl(Bitmap.PixelWork)]
    public override float Distance(Vector2 point)
    {
        // For size (10, 6) and radius 1, the point (8, 0) gives (4, -2) and so 4 - 1 = 3. The
        // centre gives (-4, -2) and so -2 - 1 = -3.
        var beyond = Vector2.Abs(point) - size / 2 + new Vector2(radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
    }
}

internal sealed class Ellipse(Vector2 size) : Form
{
    public override Area Bounds => Area.Around(Vector2.Zero, size);

    [MethodImpl(Bitmap.PixelWork)]
    public override float Distance(Vector2 point)
    {
        var radii = size / 2;
        var (reach, slope) = ((point / radii).Length(), (point / (radii * radii)).Length());
        // At the centre both lengths are 0 and the division would give NaN, so the smaller radius
        // answers.
        return slope > 0 ? reach * (reach - 1) / slope : -MathF.Min(radii.X, radii.Y);
    }
}

/// <summary>Closed polygons, of which one that winds the other way is a hole.</summary>
internal sealed class Contours(List<Vector2[]> contours, float grownBy) : Form
{
    public override Area Bounds { get; } = BoundsOf(contours.SelectMany(contour => contour)).Grown(grownBy);

    [MethodImpl(Bitmap.PixelWork)]
    public override float Distance(Vector2 point)
    {
        var way = new Vector2(float.MaxValue, 0);
        foreach (var contour in contours)
            way = Shorter(way, WayTo(contour, isClosed: true, point));
        if (!Holds(point))
            return way.Length() - grownBy;

        // A letter's strokes may overlap, and an edge with more of the letter beyond it must not show as a seam.
        return Holds(point + way + way.Normalized * Bounds.Size.Y / 1000) ? float.MinValue : -way.Length() - grownBy;
    }

    [MethodImpl(Bitmap.PixelWork)]
    private bool Holds(Vector2 point)
    {
        var winding = 0;
        foreach (var contour in contours)
        {
            for (int i = 0, before = contour.Length - 1; i < contour.Length; before = i++)
            {
                var (from, to) = (contour[before], contour[i]);
                var rises = to.Y > from.Y;
                // Counts the edges to the right of the point. Both ends use the same comparison,
                // so a level edge does not count, and edges that meet at the point's height are
                // not counted twice on the way up or down.
                if ((from.Y <= point.Y) != (to.Y <= point.Y) && (Vector2.Cross(to - from, point - from) > 0) == rises)
                    winding += rises ? 1 : -1;
            }
        }
        // Two overlapping contours that wind alike give 2 and stay filled, while a hole gives 1 -
        // 1 = 0.
        return winding != 0;
    }
}

internal sealed class Stroke(Vector2[] points, float width) : Form
{
    public override Area Bounds { get; } = BoundsOf(points).Grown(width / 2);

    [MethodImpl(Bitmap.PixelWork)]
    public override float Distance(Vector2 point) => WayTo(points, isClosed: false, point).Length() - width / 2;
}

/// <summary>A band just inside another figure's edge.</summary>
internal sealed class Hollowed(Form whole, float thickness) : Form
{
    public override Area Bounds => whole.Bounds;

    [MethodImpl(Bitmap.PixelWork)]
    public override float Distance(Vector2 point) => MathF.Abs(whole.Distance(point) + thickness / 2) - thickness / 2;
}
