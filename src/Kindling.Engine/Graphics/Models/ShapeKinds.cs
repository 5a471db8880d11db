/*
 * Turns a shape word and the node after it into a function that makes faces from a seed. ModelPart
 * finds the word through Names and then calls Read, which reads the node and reports its faults at
 * once but leaves the building to the returned function. Each call of that function must give new
 * faces, since PartStyle repaints and moves them in place.
 */
namespace Kindling.Engine.Graphics;

/// <summary>The words that give a part its shape, and what is written after each.</summary>
internal static class ShapeKinds
{
    // Far beyond any model, and near enough that sums over the points cannot overflow.
    private const float MostReach = 1000;

    private static readonly Dictionary<string, Func<Vector3, PartStyle, IEnumerable<Face>>> Sized = new()
    {
        ["box"] = (size, style) => Shapes.Box(size, style.Bevel),
        ["cylinder"] = (size, style) => Shapes.Cylinder(size, style.Bevel, style.Sides ?? 8),
        ["cone"] = (size, style) => Shapes.Cone(size, style.Sides ?? 8),
        ["sphere"] = (size, style) => Shapes.Sphere(size, style.Sides ?? 8),
        ["dome"] = (size, style) => Shapes.Dome(size, style.Sides ?? 8),
        ["lump"] = (size, style) => Shapes.Lump(size, style.Sides ?? 5),
        ["ring"] = (size, style) => Shapes.Ring(size, style.Sides ?? 10),
        ["wedge"] = (size, _) => Shapes.Ridge(size, crest: 1),
        ["roof"] = (size, _) => Shapes.Ridge(size, crest: 0),
    };

    /// <summary>
    /// Must stay below Sized: static initialisers run in textual order, and this one reads its
    /// keys.
    /// </summary>
    public static string[] Names { get; } = [.. Sized.Keys, "outline", "lathe", "tube", "model", "parts"];

    /// <summary>Answers what makes the shape's faces from a seed.</summary>
    public static Func<int, IEnumerable<Face>> Read(string kind, Node node, PartStyle style, ContentReader reader)
    {
        switch (kind)
        {
            case "parts":
                var parts = reader.Read<List<ModelPart>>(node) ?? [];
                return seed => ModelPart.FacesOf(parts, seed);
            case "model":
                var model = reader.Read<Model>(node);
                // Takes the faces and not the finished mesh, so the outer part can still paint and
                // bend them. The inner model uses its own seed, so its copies start out alike.
                return _ => model?.Faces ?? [];
            case "outline":
                return OfPoints<Vector2>(
                    3,
                    point => point.Length(),
                    points => Shapes.Extruded(points, style.Thickness, style.Bevel)
                );
            case "lathe":
                return OfPoints<Vector2>(2, point => point.Length(), points => Shapes.Lathed(points, style.Sides ?? 8));
            case "tube":
                return OfPoints<Vector3>(
                    2,
                    point => point.Length(),
                    points => Shapes.Tube(points, style.Thickness, style.Sides ?? 5)
                );
            default:
                // Read once, outside the returned function, so a bad size is not reported again
                // for each copy.
                var size = ReadSize(node, style, reader);
                return _ => Sized[kind](size, style);
        }

        Func<int, IEnumerable<Face>> OfPoints<T>(int fewest, Func<T, float> reach, Func<T[], IEnumerable<Face>> make)
        {
            // A missing list and one that is too short get the same fault.
            if (reader.Read<T[]>(node) is not { } points || points.Length < fewest)
                reader.Expected(node, $"at least {fewest} points");
            else if (!Array.TrueForAll(points, point => reach(point) <= MostReach))
                reader.Expected(node, $"points within {MostReach} of the part's origin");
            else
                return _ => make(points);
            // After a fault the part simply has no faces.
            return _ => [];
        }
    }

    /// <summary>Two numbers are width and height, or width and depth for a shape whose ends give its height.</summary>
    private static Vector3 ReadSize(Node node, PartStyle style, ContentReader reader)
    {
        // With "from" (0, 0, 0) and "to" (0, 3, 4) the height is 5, and the two numbers give width
        // and depth.
        if (style.Length is { } length)
            return reader.Read<Vector2>(node).AtHeight(length);
        if (node is not ListNode { Items.Count: 2 })
            return reader.Read<Vector3>(node);
        var pair = reader.Read<Vector2>(node);
        // The width serves as depth too: [2, 3] becomes (2, 3, 2).
        return new(pair.X, pair.Y, pair.X);
    }
}
