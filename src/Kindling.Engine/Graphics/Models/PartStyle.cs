namespace Kindling.Engine.Graphics;

/// <summary>What a part of a model says beside its shape and its place.</summary>
[Authored]
internal sealed class PartStyle : IChecked
{
    private const int MostSides = 64;

    // Faces that point upward by more than this take the top colour.
    private const float TopFacing = 0.55f;

    public int? Sides { get; set; }

    /// <summary>How thick an outline or a tube is.</summary>
    public float Thickness { get; set; } = 0.1f;
    public float Bevel { get; set; }

    /// <summary>The top's width and depth as shares of the bottom's.</summary>
    public Vector2 Taper { get; set; } = Vector2.One;

    /// <summary>How far the top is pushed along x and z.</summary>
    public Vector2 Skew { get; set; }
    public float Jitter { get; set; }
    public int Seed { get; set; }
    public Vector3? From { get; set; }
    public Vector3? To { get; set; }
    public List<Axis> Mirror { get; set; } = [];

    /// <summary>For the faces that have no colour of their own yet.</summary>
    public Color? Color { get; set; }

    /// <summary>The colour that is reached at the upper end.</summary>
    public Color? Fade { get; set; }
    public Color? Top { get; set; }

    /// <summary>By how many percent a face may come out lighter or darker.</summary>
    public float Vary { get; set; }
    public bool Glow { get; set; }

    /// <summary>The height of a shape that reaches from one point to another.</summary>
    public float? Length => (To - From)?.Length();

    /// <summary>Lays an upright shape between its two points, if it has them.</summary>
    public Matrix4x4 Span =>
        (From, To) is ({ } start, { } end)
            ? Matrix4x4.CreateRotationX(MathF.PI / 2)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Facing(end - start))
                * Matrix4x4.CreateTranslation((start + end) / 2)
            : Matrix4x4.Identity;

    public void Check(Inspection inspection)
    {
        if (Sides is < 3 or > MostSides)
            inspection.Fault($"expected from 3 to {MostSides} sides");
        if (From.HasValue != To.HasValue)
            inspection.Fault("expected \"from\" and \"to\" together");
    }

    // These three change a face in the making where it lies: each part's shape makes its faces afresh.
    public Face Coated(Face face, Bounds bounds) =>
        face.PaintedInPlace(corner =>
            (corner.Color ?? Color) is { } coat && Fade is { } upper
                ? Graphics.Color.Lerp(coat, upper, Rise(corner.Position, bounds))
                : corner.Color ?? Color
        );

    public IEnumerable<Face> Bent(Face face, Bounds bounds, int seed)
    {
        var bent = face.MovedInPlace(point =>
        {
            var rise = Rise(point, bounds);
            var plan = point.XZ * Vector2.Lerp(Vector2.One, Taper, rise) + Skew * rise;
            return plan.AtHeight(point.Y) + Noise.OffsetAt(point, seed) * Jitter;
        });

        // A jittered face is no longer flat, so each of its triangles catches the light in its own way.
        return Jitter > 0 ? bent.Triangles() : [bent];
    }

    public Face Finished(Face face, int seed)
    {
        var top = face.Normal.Y > TopFacing ? Top : null;
        var shade = Noise.At(face.Center, seed) * Vary / 100;
        var painted = face.PaintedInPlace(corner => (top ?? corner.Color)?.Shaded(shade));
        return Glow ? painted with { Finish = Finish.Glowing } : painted;
    }

    public List<Face> Mirrored(List<Face> faces)
    {
        foreach (var axis in Mirror)
        {
            var flip = Vector3.One;
            flip[(int)axis] = -1;
            faces.AddRange(faces.ConvertAll(face => face.Transformed(Matrix4x4.CreateScale(flip))));
        }
        return faces;
    }

    private static float Rise(Vector3 point, Bounds bounds) => Scalar.Fraction(bounds.Min.Y, bounds.Max.Y, point.Y);
}
