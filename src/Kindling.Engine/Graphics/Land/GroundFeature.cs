namespace Kindling.Engine.Graphics;

/// <summary>A region of the ground, with what it does to the height there and what covers it.</summary>
[Authored]
public sealed class GroundFeature : Region
{
    // A cliff from its brink to its foot: at what share of its width it keeps what share of its height.
    private static readonly Vector2[] CliffProfile =
    [
        new(0, 1),
        new(0.16f, 0.95f),
        new(0.36f, 0.54f),
        new(0.72f, 0.44f),
        new(1, 0),
    ];

    /// <summary>Raises the ground by so much, or lowers it, in a gentle slope inside the edge.</summary>
    public float? Hill { get; set; }

    /// <summary>Makes the ground roll up and down by so much.</summary>
    public float? Bumps { get; set; }

    /// <summary>Sets the ground to this height, with a cliff outside the edge.</summary>
    public float? Plateau { get; set; }

    /// <summary>Sets it to this height with a gentle slope outside the edge. Two heights make a ramp along a line.</summary>
    public Vector2? Level { get; set; }

    /// <summary>How wide a hill's slope, a level's slope or a plateau's cliff is.</summary>
    public float? Slope { get; set; }
    public bool Water { get; set; }
    public string? Cover { get; set; }

    /// <summary>The colour of a narrow border around the cover.</summary>
    public Color? Edge { get; set; }

    /// <summary>Keeps walkers off, as a thicket does; false makes a clearing in what earlier features barred.</summary>
    public bool? Barred { get; set; }

    internal bool Shapes => (Hill ?? Bumps ?? Plateau ?? Level?.X) != null;

    /// <summary>The distances from the edge along which the ground has a crease.</summary>
    internal IEnumerable<float> Creases =>
        Plateau != null ? CliffProfile.Select(step => step.X * SlopeWidth)
        : Level != null ? [0]
        : [];

    /// <summary>How far beyond the edge the cover is drawn: on a cliff it hangs over the brink.</summary>
    internal float Overhang => Plateau != null ? CliffProfile[1].X * SlopeWidth : 0;

    private float SlopeWidth => MathF.Max(Slope ?? UsualSlopeWidth, 0.1f);

    private float UsualSlopeWidth =>
        Plateau is { } height ? Math.Clamp(0.5f + MathF.Abs(height) * 0.25f, 0.8f, 2)
        : Level != null ? 2
        : Radius is { } radius ? MathF.Min(radius.X, radius.Y)
        : 4;

    public override void Check(Inspection inspection)
    {
        base.Check(inspection);
        if (Slope > 8 && (Plateau != null || Level != null))
            inspection.Fault("expected a slope of at most 8 around a plateau or a level");
    }

    /// <summary>The distance from the edge, by which a cliff also juts out in buttresses toward its foot.</summary>
    internal float DistanceToSlope(Vector2 place)
    {
        var distance = DistanceTo(place);
        return Plateau != null && distance is > 0 and < 8
            ? distance * (1 + 0.4f * Noise.Rolling(place / 1.3f, Seed + 5))
            : distance;
    }

    /// <summary>The height at a place, given what the features before this one made of it.</summary>
    internal float Shape(Vector2 place, float height)
    {
        var outside = DistanceToSlope(place) / SlopeWidth;
        if (Plateau is { } top)
            height = float.Lerp(height, top, CliffShare(outside));
        if (Level is { } level && outside < 1)
            height = float.Lerp(float.Lerp(level.X, level.Y, ProgressAt(place)), height, Eased(outside));
        var roll = Bumps * Noise.Rolling(place / 5, Seed + 3) ?? 0;
        return height + ((Hill ?? 0) + roll) * Eased(-outside);
    }

    private static float Eased(float share)
    {
        var t = Scalar.Clamp01(share);
        return t * t * (3 - 2 * t);
    }

    private static float CliffShare(float outside)
    {
        for (var i = 1; i < CliffProfile.Length; i++)
        {
            var (upper, lower) = (CliffProfile[i - 1], CliffProfile[i]);
            if (outside < lower.X)
                return float.Lerp(upper.Y, lower.Y, Scalar.Fraction(upper.X, lower.X, outside));
        }
        return 0;
    }
}
