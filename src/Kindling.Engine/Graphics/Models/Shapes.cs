namespace Kindling.Engine.Graphics;

/// <summary>The solids that models are made of. One that has a size is centred on the origin.</summary>
internal static class Shapes
{
    public static List<Face> Box(Vector3 size, float bevel)
    {
        var half = size / 2;
        bevel = LimitBevel(bevel, size);
        var core = half - new Vector3(bevel);
        return Loft.Closed([Rim(-half.Y, 0), Rim(-core.Y, bevel), Rim(core.Y, bevel), Rim(half.Y, 0)]);

        Vector3[] Rim(float y, float reach) =>
            [
                new(core.X, y, core.Z + reach),
                new(core.X + reach, y, core.Z),
                new(core.X + reach, y, -core.Z),
                new(core.X, y, -core.Z - reach),
                new(-core.X, y, -core.Z - reach),
                new(-core.X - reach, y, -core.Z),
                new(-core.X - reach, y, core.Z),
                new(-core.X, y, core.Z + reach),
            ];
    }

    public static List<Face> Cylinder(Vector3 size, float bevel, int sides)
    {
        var cut = new Vector2(2 * LimitBevel(bevel, size)) / Vector2.Max(size.XY, new(float.Epsilon));
        return Rounded([new(1 - cut.X, -1), new(1, cut.Y - 1), new(1, 1 - cut.Y), new(1 - cut.X, 1)], size, sides);
    }

    public static List<Face> Cone(Vector3 size, int sides) => Rounded([new(1, -1), new(0, 1)], size, sides);

    public static List<Face> Sphere(Vector3 size, int sides) => Rounded(Arc(-90, sides / 2 + 1), size, sides);

    public static List<Face> Dome(Vector3 size, int sides) =>
        Rounded(Arc(0, sides / 4 + 1).Select(point => point with { Y = point.Y * 2 - 1 }), size, sides);

    /// <summary>A ball of triangles, each of its rings turned half a side against the last.</summary>
    public static List<Face> Lump(Vector3 size, int sides)
    {
        var rings = Arc(-90, sides / 2 + 1)
            .Select((point, index) => Circle(point, sides, index / 2f).Select(corner => corner * size / 2).ToArray());
        return [.. Loft.Closed([.. rings]).SelectMany(face => face.Triangles())];
    }

    /// <summary>Lies flat, and is as thick as it is high.</summary>
    public static List<Face> Ring(Vector3 size, int sides)
    {
        const int Around = 6;
        var thickness = size.Y / MathF.Max(size.X, float.Epsilon);
        var section = Circle(Vector2.UnitX, Around)
            .Select(point => new Vector2(1 + (point.X - 1) * thickness, point.Z));
        var rings = section.Select(point => Circle(point, sides).Select(corner => corner * size / 2).ToArray());
        return Loft.Looped([.. rings]);
    }

    /// <summary>A triangle drawn out along x, whose crest lies from -1 (back) to 1 (front).</summary>
    public static List<Face> Ridge(Vector3 size, float crest)
    {
        return Loft.Closed([End(-1), End(1)]);

        Vector3[] End(float x) =>
            [new Vector3(x, -1, -1) * size / 2, new Vector3(x, 1, crest) * size / 2, new Vector3(x, -1, 1) * size / 2];
    }

    /// <summary>An outline in x and y, drawn out along z.</summary>
    public static List<Face> Extruded(Vector2[] outline, float thickness, float bevel)
    {
        var half = thickness / 2;
        bevel = LimitBevel(bevel, new(thickness));
        var inner = Outlines.Inset(outline, bevel);
        return Loft.Closed([
            Layer(inner, -half),
            Layer(outline, bevel - half),
            Layer(outline, half - bevel),
            Layer(inner, half),
        ]);

        static Vector3[] Layer(Vector2[] points, float z) => Array.ConvertAll(points, point => new Vector3(point, z));
    }

    /// <summary>A profile of radii and heights, swept about y.</summary>
    public static List<Face> Lathed(IEnumerable<Vector2> profile, int sides) =>
        Loft.Closed([.. profile.Select(point => Circle(point, sides))]);

    public static List<Face> Tube(Vector3[] path, float thickness, int sides)
    {
        var rings = new Vector3[path.Length][];
        var across = Quaternion.Facing(path[1] - path[0]) * Vector3.Right;
        for (var i = 0; i < path.Length; i++)
        {
            // Each ring starts where the last one did, as nearly as it can, so that the tube does not twist.
            var along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
            var up = Vector3.Cross(along, across).Normalized;
            across = Vector3.Cross(up, along);
            rings[i] = [.. Circle(new(thickness / 2, 0), sides).Select(at => path[i] + across * at.X + up * at.Z)];
        }
        return Loft.Closed(rings);
    }

    private static float LimitBevel(float bevel, Vector3 size) =>
        MathF.Max(MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2), 0);

    private static List<Face> Rounded(IEnumerable<Vector2> unitProfile, Vector3 size, int sides) =>
        Lathed(unitProfile, sides).ConvertAll(face => face.Moved(point => point * size / 2));

    /// <summary>The profile of a unit ball, from a latitude up to its pole.</summary>
    private static IEnumerable<Vector2> Arc(float fromDegrees, int steps) =>
        from step in Enumerable.Range(0, steps + 1)
        let halfTurns = float.Lerp(fromDegrees, 90, (float)step / steps) / 180
        select new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns));

    /// <summary>A level polygon at a radius and height, with a side toward the front.</summary>
    private static Vector3[] Circle(Vector2 profilePoint, int sides, float phase = 0)
    {
        var (radius, height) = (profilePoint.X, profilePoint.Y);
        var corners = new Vector3[sides];
        for (var side = 0; side < sides; side++)
        {
            var halfTurns = (side + 0.5f + phase) * 2 / sides;
            corners[side] = new(float.SinPi(halfTurns) * radius, height, float.CosPi(halfTurns) * radius);
        }
        return corners;
    }
}
