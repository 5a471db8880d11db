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

    internal Mesh(IEnumerable<Face> faces)
    {
        List<Vertex> corners = [];
        List<int> solid = [];
        List<int> seeThrough = [];
        foreach (var face in faces)
        {
            var (first, normal) = (corners.Count, face.Normal);
            if (normal == Vector3.Zero)
                continue;
            foreach (var corner in face.Corners)
            {
                corners.Add(new(corner.Position, normal, corner.Color ?? Color.White, face.Finish));
                Bounds = Bounds.Including(corner.Position);
            }
            for (var i = first + 2; i < corners.Count; i++)
                (corners[first].Color.A < 1 ? seeThrough : solid).AddRange(first, i - 1, i);
        }
        (vertices, indices, SolidIndexCount) = ([.. corners], [.. solid, .. seeThrough], solid.Count);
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
}
