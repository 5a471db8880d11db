/*
 * Turns whichever figure property is set into a Form, which the class's painting step then fills.
 * Figures are built about the shape's own origin with y up; arcs, stars, polygons and lines first
 * become plain points, while text is gathered from the bold typeface's contours. The result is
 * built at the first use of Form and kept, so a figure property that is set later doesn't alter
 * it.
 */
namespace Kindling.Engine.Screen;

// The figures that a shape can be.
public sealed partial class SpriteShape
{
    private const int SmoothingRounds = 3;
    private const int ArcPieces = 32;

    public Vector2? Box { get; set; }
    public Vector2? Circle { get; set; }

    /// <summary>A diameter, and the degrees from and to, clockwise from twelve o'clock.</summary>
    public Vector3? Arc { get; set; }

    public Vector2[]? Polygon { get; set; }
    public Vector2[]? Line { get; set; }

    /// <summary>The diameters of its tips and of its notches.</summary>
    public Vector2? Star { get; set; }

    public string? Text { get; set; }

    public float Round { get; set; }
    public float Width { get; set; } = 8;
    public bool Smooth { get; set; }
    public int Points { get; set; } = 5;
    public float FontSize { get; set; } = 60;

    /// <summary>Leaves only a band this thick inside its edge.</summary>
    public float Hollow { get; set; }

    private Form Form => field ??= Hollow > 0 ? new Hollowed(SolidForm(), Hollow) : SolidForm();

    /// <summary>
    /// Sine gives x and cosine gives y, so the angle runs clockwise from the top: a diameter of 100
    /// at 90 degrees gives (50, 0).
    /// </summary>
    private static Vector2 OnClock(float diameter, float degrees)
    {
        var (sine, cosine) = MathF.SinCos(degrees * Scalar.RadiansPerDegree);
        return new Vector2(sine, cosine) * diameter / 2;
    }

    /// <summary>
    /// The extra point lets both ends of the arc be included: 32 pieces need 33 points.
    /// </summary>
    private static Vector2[] ArcPoints(float diameter, float from, float to) =>
        [
            .. Enumerable
                .Range(0, ArcPieces + 1)
                .Select(i => OnClock(diameter, float.Lerp(from, to, (float)i / ArcPieces))),
        ];

    /// <summary>
    /// Even points are tips and odd ones notches, from a tip at the top: 5 points give 10 corners,
    /// 36 degrees apart.
    /// </summary>
    private Vector2[] StarPoints(Vector2 diameters) =>
        [.. Enumerable.Range(0, 2 * Points).Select(i => OnClock(diameters[i % 2], 180f * i / Points))];

    /// <summary>
    /// The first figure that is set wins, though Check admits only one. Text comes last and is
    /// taken as set, because PaintOnce deals with groups and sprites before it asks for a form. A
    /// box's rounding stops at half its shorter side: 40 by 20 with a Round of 15 gets 10.
    /// </summary>
    private Form SolidForm() =>
        this switch
        {
            { Box: { } size } => new RoundedBox(size, MathF.Min(Round, MathF.Min(size.X, size.Y) / 2)),
            { Circle: { } size } => new Ellipse(size),
            { Arc: { } arc } => new Stroke(ArcPoints(arc.X, arc.Y, arc.Z), Width),
            { Polygon: { } corners } => new Contours([Smoothed(corners, isClosed: true)], Round),
            { Line: { } points } => new Stroke(Smoothed(points, isClosed: false), Width),
            { Star: { } star } => new Contours([StarPoints(star)], Round),
            _ => Lettering(Text!),
        };

    /// <summary>Cuts every corner, again and again. A point that is written twice stays a corner.</summary>
    private Vector2[] Smoothed(Vector2[] points, bool isClosed)
    {
        for (var round = 0; Smooth && round < SmoothingRounds; round++)
        {
            var cut = new List<Vector2>();
            // Each side leaves points at a quarter and three quarters of its length, so a round
            // doubles the points: 4 corners become 8, 16, then 32. A closed figure also pairs its
            // last point with its first; an open one keeps its two ends.
            foreach (var (from, to) in points.Zip(isClosed ? [.. points[1..], points[0]] : points[1..]))
                cut.AddRange(Vector2.Lerp(from, to, 0.25f), Vector2.Lerp(from, to, 0.75f));
            points = isClosed ? [.. cut] : [points[0], .. cut, points[^1]];
        }
        return points;
    }

    private Contours Lettering(string text)
    {
        var typeface = Typeface.Of(Weight.Bold);
        // Starts half the text's width to the left and half a capital's height down, which centres
        // the text on the origin. The pen counts in shares of the font size until the points are
        // scaled.
        var pen = new Vector2(text.Sum(typeface.Advance), Typeface.CapHeight) / -2;
        var contours = new List<Vector2[]>();
        foreach (var character in text)
        {
            foreach (var contour in typeface.Contours(character))
                contours.Add(Array.ConvertAll(contour, point => (point + pen) * FontSize));
            pen.X += typeface.Advance(character);
        }
        return new(contours, typeface.Swell * FontSize + Round);
    }
}
