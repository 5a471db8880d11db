/*
 * Turns a ground into lazily made tile meshes. MakeTiles gathers the contours once, for features
 * first and water last, and all tiles share that array. Each tile lays out flat, coloured
 * triangles, lets the contours near it cut and recolour them in order, and only then lifts each
 * corner to its height. A plot whose colour has become null is water, so colour also decides how a
 * plot is raised.
 */
namespace Kindling.Engine.Graphics;

/// <summary>Makes a ground's triangles: a coarse grid, cut along every outline and crease, and then raised.</summary>
internal sealed class GroundMesher(Ground ground)
{
    private const int TileSize = 6;
    private const float EdgeWidth = 0.16f;
    private const float FoamWidth = 0.2f;
    private const float WetWidth = 0.28f;

    private readonly Landform landform = ground.Landform;
    private readonly Waters water = ground.Water;

    /// <summary>Squares that line up with the areas by which a renderer merges.</summary>
    public Lazy<Mesh>[] MakeTiles()
    {
        Contour[] contours = [.. ground.Features.SelectMany(ContoursOf), .. WaterContours()];
        // Centres run from -reach to reach inclusive. A side of 60 gives a reach of 5, so 11
        // tiles, with centres from -30 to 30.
        var reach = Vector2.Round(ground.Size / 2 / TileSize);
        var centers =
            from x in Enumerable.Sequence(-reach.X, reach.X, 1)
            from z in Enumerable.Sequence(-reach.Y, reach.Y, 1)
            select new Vector2(x, z) * TileSize;
        return [.. centers.Select(center => HeadStart.On(() => new Mesh(Tile(center, contours))))];
    }

    private static Func<Plot, Plot> Coat(Color? color) => plot => plot with { Color = color };

    /// <summary>
    /// The shift depends on the node alone, so neighbouring squares and tiles get the same corner
    /// and no cracks open between them.
    /// </summary>
    private static Vector2 GridPoint(Vector2 node) => node + Noise.OffsetAt(new(node, 0), seed: 1).XY * 0.2f;

    private static List<Plot> Square(Vector2 node, Color color)
    {
        var (a, b) = (GridPoint(node), GridPoint(node + Vector2.UnitY));
        var (c, d) = (GridPoint(node + Vector2.One), GridPoint(node + Vector2.UnitX));
        // Splits along the shorter diagonal, which avoids slivers. Both ways keep the same
        // winding.
        return Vector2.Distance(a, c) < Vector2.Distance(b, d)
            ? [new([a, b, c], color), new([a, c, d], color)]
            : [new([a, b, d], color), new([b, c, d], color)];
    }

    private IEnumerable<Contour> ContoursOf(GroundFeature feature)
    {
        // With a cover, the crease at the overhang is left out because the cover's own contour
        // below already cuts there.
        foreach (var crease in feature.Creases.Where(crease => crease != feature.Overhang || feature.Cover == null))
            yield return new(feature.DistanceToSlope, crease);
        // Must come before the cover, whose coat then replaces all but the outer 0.16 of this one.
        if (feature.Edge is { } edge)
            yield return new(feature.DistanceToSlope, feature.Overhang + EdgeWidth, Coat(edge));
        if (feature.Cover != null)
            yield return new(feature.DistanceToSlope, feature.Overhang, Coat(ground.Covers[feature.Cover]));
    }

    /// <summary>
    /// Order matters, since a later coat replaces an earlier one: shore, wet strip, foam, then null
    /// for open water. The first has no coat and only cuts where Carve starts to bend the land.
    /// </summary>
    private Contour[] WaterContours() =>
        [
            new(landform.DistanceToWater, Waters.BankWidth),
            new(landform.DistanceToShore, 0, Coat(water.Shore)),
            new(landform.DistanceToWater, WetWidth, Coat(water.Shore.Shaded(-0.1f))),
            new(landform.DistanceToWater, 0, Coat(water.Foam)),
            new(
                place => landform.DistanceToWater(place) + 0.1f * Noise.Rolling(place, seed: 5),
                -FoamWidth,
                Coat(null)
            ),
        ];

    private IEnumerable<Face> Tile(Vector2 center, Contour[] contours)
    {
        // A tile's corners lie about 4.2 from its centre, so a contour 7.8 or more outside is
        // skipped. Deep inside one the difference is negative, and it stays.
        var near = Array.FindAll(contours, contour => contour.Distance(center) - contour.Value < TileSize * 1.3f);
        for (var square = 0; square < TileSize * TileSize; square++)
        {
            // Counts along X first: square 8 is column 2, row 1, so its node is the centre plus
            // (-1, -2).
            var node = center + new Vector2(square % TileSize, square / TileSize) - new Vector2(TileSize / 2);
            var middle = node + new Vector2(0.5f);
            var plots = Square(node, ground.Covers.Values.First());
            foreach (var contour in near)
                contour.Apply(plots, middle, radius: 1);
            foreach (var face in plots.Select(Raise))
                yield return face;
            if (Noise.At(new(node, 0), seed: 2) > 0.6f && landform.DistanceToWater(middle) < -1.2f)
                yield return Wavelet(GridPoint(middle));
        }
    }

    private Face Raise(Plot plot)
    {
        if (plot.Color is not { } color)
            return new(Array.ConvertAll(plot.Corners, WaterCorner), Finish.Rippling);
        var face = new Face(Array.ConvertAll(plot.Corners, place => LandCorner(place, color)));
        // Shares its limit with Survey.IsSteep, so that painted cliffs follow the same rule. A
        // face without area has a zero normal and is left as it is.
        return face.Normal.Y is > 0 and < Survey.SteepestCovered ? AsCliff(face) : face;
    }

    private Corner WaterCorner(Vector2 place) =>
        new(place.AtHeight(water.Level), water.ColorAt(landform.DistanceToWater(place)));

    private Corner LandCorner(Vector2 place, Color color)
    {
        // Foam is land-coloured but lies beyond the waterline. It stays at the water's level,
        // where HeightAt would drop it to the bed.
        var height = landform.DistanceToWater(place) < 0 ? water.Level : landform.HeightAt(place);
        var mottle = Noise.Rolling(place / 6, seed: 3) * 0.025f + Noise.Rolling(place / 1.7f, seed: 4) * 0.01f;
        return new(place.AtHeight(height), color * new Color(1 + mottle, 1 + mottle, 1 + mottle * 0.6f));
    }

    private Face AsCliff(Face face)
    {
        // One shade for the whole face, taken at its centre. The corners then differ by height:
        // one 0.5 above the centre gets 0.06 more.
        var slab = Noise.Rolling(face.Center.XZ / 0.8f, seed: 6) * 0.09f;
        return face.Painted(corner => ground.Cliff.Shaded(slab + 0.12f * (corner.Position.Y - face.Center.Y) + 0.05f));
    }

    private Face Wavelet(Vector2 place)
    {
        var half = new Vector2(0.87f, 0.5f) * (0.36f + 0.16f * Noise.At(new(place, 0), seed: 3));
        // At right angles to half and about 0.06 long, which makes a thin diamond. It floats 0.03
        // above the water so as not to coincide with the surface.
        var across = new Vector2(-0.03f, 0.052f);
        Vector2[] corners = [place - half, place + across, place + half, place - across];
        var color = water.Foam with { A = 0.7f };
        return new(
            Array.ConvertAll(corners, at => new Corner(at.AtHeight(water.Level + 0.03f), color)),
            Finish.Glinting
        );
    }
}
