/*
 * Turns an authored map into a shape function, a style and a set of placements, and later into
 * faces. Read and ReadEach do the first half; FacesOf does the second, going through Faces and
 * then Copy for each placement. A seed is passed down and mixed with the index of each part and
 * copy, so copies can vary while the same recipe gives the same faces.
 */
namespace Kindling.Engine.Graphics;

/// <summary>One entry of a model's recipe: a shape, how it is bent and painted, and where its copies go.</summary>
public sealed class ModelPart : IReadable
{
    private const int MostCopies = 1000;

    private static readonly string[] PlacementKeys = ["at", "on", "lift", "yaw", "turn", "scale", "repeat", "scatter"];

    private Func<int, IEnumerable<Face>> shape = _ => [];
    private PartStyle style = new();
    private Placement[] placements = [new(Vector3.Zero, Quaternion.Identity, Vector3.One, IsOnGround: false)];
    private bool standsOnItsBase;

    public static object? Read(Node node, ContentReader reader)
    {
        if (node is not MapNode map)
            return reader.Expected(node, "a part such as { box: [1, 1, 1] }");
        if (map["each"] != null)
            return ReadEach(map, reader);
        // The pattern takes exactly one entry with a shape word, so a map with none or with two
        // ends in the fault.
        if (map.Entries.Where(entry => ShapeKinds.Names.Contains(entry.Key.Text)).ToList() is not [var (kind, size)])
            return reader.Fault(map, $"expected exactly one of {string.Join(", ", ShapeKinds.Names)}");

        var style = reader.Fill(new PartStyle(), map.Without([kind.Text, .. PlacementKeys]));
        var placed = map["on"] is { } foot ? map.With("at", foot) : map;
        // One more than the limit is enough to show that it is passed, so no more than 1001 are
        // taken.
        Placement[] placements = [.. Placement.Read(placed, reader).Take(MostCopies + 1)];
        if (placements.Length > MostCopies)
            return reader.Fault(map, $"expected at most {MostCopies} copies");
        return new ModelPart
        {
            shape = ShapeKinds.Read(kind.Text, size, style, reader),
            style = style,
            placements = placements,
            standsOnItsBase = map["on"] != null,
        };
    }

    internal static IEnumerable<Face> FacesOf(IEnumerable<ModelPart?> parts, int seed) =>
        parts.SelectMany((part, index) => part?.Faces(seed * 31 + index) ?? []);

    private static ModelPart ReadEach(MapNode map, ContentReader reader)
    {
        var placeKey = map["on"] != null ? "on" : "at";
        // The list is filled here, so faults in a copy show while reading and not when faces are
        // made.
        var copies = Placement.Each(map, placeKey).Select(copy => reader.Read<ModelPart>(copy)).ToList();
        return new() { shape = seed => FacesOf(copies, seed) };
    }

    private static Matrix4x4 MatrixOf(Placement placement) =>
        Matrix4x4.CreateScale(placement.Scale)
        * Matrix4x4.CreateFromQuaternion(placement.Rotation)
        * Matrix4x4.CreateTranslation(placement.Position);

    /// <summary>
    /// Mirrors after all copies are placed, so the flip is about the model's origin. With seed 1
    /// and style seed 0, the third copy gets 1 * 31 + 2 = 33.
    /// </summary>
    private IEnumerable<Face> Faces(int seed) =>
        style.Mirrored([.. placements.SelectMany((place, index) => Copy(place, seed * 31 + index + style.Seed * 977))]);

    private List<Face> Copy(Placement placement, int seed)
    {
        List<Face> faces = [.. shape(seed)];
        var bounds = Bounds.Empty;
        foreach (var corner in faces.SelectMany(face => face.Corners))
            bounds = bounds.Including(corner.Position);

        // A box from -0.5 to 0.5 is raised by 0.5, before it is turned or scaled.
        var footing = standsOnItsBase ? Matrix4x4.CreateTranslation(0, -bounds.Min.Y, 0) : Matrix4x4.Identity;
        var matrix = footing * style.Span * MatrixOf(placement);
        // Coating and bending measure height against the untransformed bounds, so they come before
        // the matrix. Finishing comes after it, because the top colour depends on where the placed
        // face points.
        return
        [
            .. faces
                .SelectMany(face => style.Bent(style.Coated(face, bounds), bounds, seed))
                .Select(face => style.Finished(face.TransformedInPlace(matrix), seed)),
        ];
    }
}
