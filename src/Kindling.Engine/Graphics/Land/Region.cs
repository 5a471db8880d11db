namespace Kindling.Engine.Graphics;

/// <summary>A part of the ground plan: a disc, a rectangle, a smooth outline or a winding strip; with none, all of it.</summary>
[Authored]
public abstract class Region : IAssembled, IChecked
{
    // Nothing that a region does reaches farther beyond its edge, so greater distances need not be exact.
    private const float Reach = 9;

    private Vector2[] course = [];
    private (Vector2 Min, Vector2 Max) extent = (new(float.MinValue), new(float.MaxValue));

    public Vector2 At { get; set; }

    /// <summary>Two make an oval.</summary>
    public Vector2? Radius { get; set; }
    public Vector2? Size { get; set; }
    public float Yaw { get; set; }
    public List<Vector2> Outline { get; set; } = [];
    public List<Vector2> Line { get; set; } = [];

    /// <summary>A line's, at its start and at its end.</summary>
    public Vector2 Width { get; set; } = new(2);

    /// <summary>How far the edge wanders from its drawn course.</summary>
    public float Rough { get; set; } = 0.25f;

    /// <summary>Keeps only patches of it: about so wide, and covering about such a share.</summary>
    public Vector2? Patches { get; set; }
    public int Seed { get; set; }

    /// <summary>Holds the region, and the ground around it.</summary>
    internal (Vector2 Min, Vector2 Max) Extent => extent;

    public void Assemble()
    {
        course = Outline.Count >= 3 ? Spline.Loop(Outline) : Spline.Through(Line);
        var margin = new Vector2(Reach + MathF.Abs(Rough) + MathF.Max(Width.X, Width.Y) / 2);
        if (course.Length > 0)
            extent = (course.Aggregate(Vector2.Min) - margin, course.Aggregate(Vector2.Max) + margin);
        else if ((Radius ?? Size / 2)?.Length() is { } radius)
            extent = (At - new Vector2(radius) - margin, At + new Vector2(radius) + margin);
    }

    public virtual void Check(Inspection inspection)
    {
        if (new[] { Radius != null, Size != null, Outline.Count > 0, Line.Count > 0 }.Count(isGiven => isGiven) > 1)
            inspection.Fault("expected only one of radius, size, outline and line");
        if (Outline.Count is 1 or 2 || Line.Count == 1)
            inspection.Fault("expected at least three points in an outline, and two in a line");
        if (Radius is { X: <= 0 } or { Y: <= 0 } || Patches is { X: <= 0 })
            inspection.Fault("expected a radius or a patch size above 0");
    }

    /// <summary>About how far a place lies outside the edge; negative inside.</summary>
    internal float DistanceTo(Vector2 place)
    {
        if (Vector2.Clamp(place, extent.Min, extent.Max) != place)
            return Reach;
        var distance = DistanceToDrawnEdge(place);
        if (Patches is { X: var size, Y: var share })
        {
            var swell =
                Noise.Rolling(Turned(place, 35) / size, Seed + 7) + Noise.Rolling(place * 2 / size, Seed + 8) / 3;
            distance = MathF.Max(distance, (swell - (share - 0.5f) * 1.6f) * size / 3);
        }
        var wander =
            Noise.Rolling(place / (1.2f + 3 * MathF.Abs(Rough)), Seed) + Noise.Rolling(place / 1.1f, Seed + 1) / 3;
        return MathF.Min(distance + Rough * wander, Reach);
    }

    /// <summary>How far along the line the point nearest to a place lies, from 0 to 1.</summary>
    internal float ProgressAt(Vector2 place) => Spline.Nearest(course, place).Progress;

    private static Vector2 Turned(Vector2 offset, float degrees) =>
        Vector2.Transform(offset, Matrix3x2.CreateRotation(degrees * Scalar.RadiansPerDegree));

    private float DistanceToDrawnEdge(Vector2 place)
    {
        if (course.Length > 0)
        {
            var (distance, progress) = Spline.Nearest(course, place);
            return Line.Count > 0 ? distance - float.Lerp(Width.X, Width.Y, progress) / 2
                : Spline.Encloses(course, place) ? -distance
                : distance;
        }
        var offset = Yaw == 0 ? place - At : Turned(place - At, Yaw);
        if (Radius is { } radius)
            return ((offset / radius).Length() - 1) * MathF.Min(radius.X, radius.Y);
        if (Size is not { } size)
            return -Reach;

        const float CornerRadius = 0.6f;
        var beyond = Vector2.Abs(offset) - size / 2 + new Vector2(CornerRadius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - CornerRadius;
    }
}
