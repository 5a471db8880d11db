using System.Runtime.CompilerServices;

namespace Kindling.Engine.Screen;

/// <summary>A flat figure, known by how far any point is from its edge. That gives smooth edges at any size.</summary>
internal abstract class Form
{
    public abstract Area Bounds { get; }

    /// <summary>Whether the edge is never nearer than <see cref="Distance"/> says.</summary>
    public virtual bool IsExact => true;

    /// <summary>Negative inside.</summary>
    public abstract float Distance(Vector2 point);

    protected static Area BoundsOf(IEnumerable<Vector2> points) =>
        points.Aggregate(Area.Nothing, (bounds, point) => bounds.Including(point));

    /// <summary>The shortest way from a point to a path.</summary>
    [MethodImpl(Bitmap.PixelWork)]
    protected static Vector2 WayTo(Vector2[] path, bool isClosed, Vector2 point)
    {
        var shortest = new Vector2(float.MaxValue, 0);
        for (int i = isClosed ? 0 : 1, before = isClosed ? path.Length - 1 : 0; i < path.Length; before = i++)
        {
            var (start, edge) = (path[before] - point, path[i] - path[before]);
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
