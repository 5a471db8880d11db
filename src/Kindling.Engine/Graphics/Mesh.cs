namespace Kindling.Engine.Graphics;

/// <summary>How a face answers the light.</summary>
public enum Finish
{
    Matte,

    /// <summary>Shows its own colour, whatever the light.</summary>
    Glowing,

    /// <summary>Light and dark swells pass over it, as over water.</summary>
    Rippling,

    /// <summary>Drifts to and fro and comes and goes, as a wavelet does.</summary>
    Glinting,
}

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Finish Finish);

/// <summary>Coloured triangles, each clockwise from outside. The see-through ones come last.</summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    // Counted first and then filled, since growing lists left several times the mesh behind while a level loads.
    internal Mesh(IEnumerable<Face> faces)
    {
        Face[] shown = [.. faces.Where(face => face.Normal != Vector3.Zero)];
        var (cornerCount, solidCount, indexCount) = (0, 0, 0);
        foreach (var face in shown)
        {
            var triangleIndices = Math.Max(face.Corners.Length - 2, 0) * 3;
            cornerCount += face.Corners.Length;
            indexCount += triangleIndices;
            solidCount += IsSeeThrough(face) ? 0 : triangleIndices;
        }
        (vertices, indices, SolidIndexCount) = (new Vertex[cornerCount], new int[indexCount], solidCount);

        var (next, nextSolid, nextSeeThrough) = (0, 0, solidCount);
        foreach (var face in shown)
        {
            var (first, normal) = (next, face.Normal);
            foreach (var corner in face.Corners)
            {
                vertices[next++] = new(corner.Position, normal, corner.Color ?? Color.White, face.Finish);
                Bounds = Bounds.Including(corner.Position);
            }
            ref var cursor = ref IsSeeThrough(face) ? ref nextSeeThrough : ref nextSolid;
            for (var i = first + 2; i < next; i++, cursor += 3)
                (indices[cursor], indices[cursor + 1], indices[cursor + 2]) = (first, i - 1, i);
        }
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public int SolidIndexCount { get; }
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; } = Bounds.Empty;

    /// <summary>The tightest bounds in another space.</summary>
    public Bounds BoundsIn(Matrix4x4 space) =>
        vertices.Aggregate(
            Bounds.Empty,
            (bounds, vertex) => bounds.Including(Vector3.Transform(vertex.Position, space))
        );

    private static bool IsSeeThrough(Face face) => (face.Corners[0].Color ?? Color.White).A < 1;
}
