using System.Runtime.InteropServices;

namespace Kindling.Desktop.Rendering;

/// <summary>A vertex as the shader takes it: in the world, and tinted.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct PackedVertex(Vector3 position, Vector3 normal, Finish finish, Color color)
{
    public const int NormalOffset = 12;
    public const int ColorOffset = 16;

    public readonly Vector3 Position = position;
    public readonly uint NormalAndFinish = Pack(new(normal * 127, (int)finish));
    public readonly uint Color = Pack(
        Vector4.Clamp(new(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One) * 255
    );

    private static uint Pack(Vector4 values)
    {
        var whole = Vector4.Round(values);
        return (uint)(
            (byte)(int)whole.X | (byte)(int)whole.Y << 8 | (byte)(int)whole.Z << 16 | (byte)(int)whole.W << 24
        );
    }
}

/// <summary>Merges meshes into one list of triangles in the world, since a draw costs far more than a triangle.</summary>
internal sealed class BatchBuilder : IMeshDrawer
{
    public List<PackedVertex> Vertices { get; } = [];

    /// <summary>The indices of the solid triangles that cast shadows.</summary>
    public List<int> Casting { get; } = [];

    /// <summary>Those of the solid triangles that do not.</summary>
    public List<int> Shadowless { get; } = [];
    public List<int> SeeThrough { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Casting.Clear();
        Shadowless.Clear();
        SeeThrough.Clear();
    }

    public void Draw(Mesh mesh, in Matrix4x4 matrix, Color tint) => Add(mesh, matrix, tint, castsShadow: false);

    public void Add(Mesh mesh, in Matrix4x4 matrix, Color tint, bool castsShadow)
    {
        if (tint.A <= 0)
            return;
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var isMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        var solid =
            tint.A < 1 ? SeeThrough
            : castsShadow ? Casting
            : Shadowless;
        AddTriangles(solid, mesh.Indices[..mesh.SolidIndexCount], isMirrored);
        AddTriangles(SeeThrough, mesh.Indices[mesh.SolidIndexCount..], isMirrored);

        // These keep a normal upright on its face however unevenly the mesh is scaled.
        var sense = isMirrored ? -1 : 1;
        var (normalX, normalY, normalZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            var normal = normalX * vertex.Normal.X + normalY * vertex.Normal.Y + normalZ * vertex.Normal.Z;
            var position = Vector3.Transform(vertex.Position, matrix);
            Vertices.Add(new(position, normal.Normalized * sense, vertex.Finish, vertex.Color * tint));
        }
    }

    // The engine's faces run clockwise, and the window library's the other way.
    private void AddTriangles(List<int> list, ReadOnlySpan<int> indices, bool isMirrored)
    {
        var first = Vertices.Count;
        for (var i = 0; i < indices.Length; i += 3)
        {
            list.Add(first + indices[i]);
            list.Add(first + indices[i + (isMirrored ? 1 : 2)]);
            list.Add(first + indices[i + (isMirrored ? 2 : 1)]);
        }
    }
}
