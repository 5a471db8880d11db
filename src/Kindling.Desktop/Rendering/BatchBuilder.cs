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

    /// <summary>As the shader gets it.</summary>
    public Vector3 Normal =>
        new Vector3((sbyte)NormalAndFinish, (sbyte)(NormalAndFinish >> 8), (sbyte)(NormalAndFinish >> 16)) / 127;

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
    private Outlook outlook;

    public List<PackedVertex> Vertices { get; } = [];

    /// <summary>The indices of the triangles that cast shadows.</summary>
    public List<int> Casting { get; } = [];

    /// <summary>Those of the triangles that may be seen, hide what is behind them, and are turned from the sun.</summary>
    public List<int> Shaded { get; } = [];

    /// <summary>Those that may be seen, hide what is behind them, and may be in sunlight.</summary>
    public List<int> Sunlit { get; } = [];
    public List<int> SeeThrough { get; } = [];
    public Quaternion ViewRotation { get; set; } = Quaternion.Identity;

    /// <summary>Effects outside it are left out.</summary>
    public Frustum Frustum { get; set; }

    public void Begin(Outlook from)
    {
        outlook = from;
        Vertices.Clear();
        Casting.Clear();
        Shaded.Clear();
        Sunlit.Clear();
        SeeThrough.Clear();
    }

    public void Draw(Mesh mesh, in Matrix4x4 matrix, Color tint)
    {
        if (Frustum.Touches(mesh.Bounds.Transformed(matrix)))
            Add(mesh, matrix, tint, castsShadow: false);
    }

    public void Add(Mesh mesh, in Matrix4x4 matrix, Color tint, bool castsShadow)
    {
        if (tint.A <= 0)
            return;
        var (first, isMirrored) = (Vertices.Count, matrix.GetDeterminant() < 0);
        AddVertices(mesh, matrix, tint, isMirrored);
        var solidCount = tint.A < 1 ? 0 : mesh.SolidIndexCount;
        AddTriangles(mesh.Indices[..solidCount], first, isMirrored, castsShadow, isSolid: true);
        AddTriangles(mesh.Indices[solidCount..], first, isMirrored, castsShadow: false, isSolid: false);
    }

    private void AddVertices(Mesh mesh, in Matrix4x4 matrix, Color tint, bool isMirrored)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());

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

    private void AddTriangles(ReadOnlySpan<int> indices, int first, bool isMirrored, bool castsShadow, bool isSolid)
    {
        var vertices = CollectionsMarshal.AsSpan(Vertices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            // The engine's faces run clockwise, and the window library's the other way.
            var a = first + indices[i];
            var b = first + indices[i + (isMirrored ? 1 : 2)];
            var c = first + indices[i + (isMirrored ? 2 : 1)];
            var corner = vertices[a].Position;
            var outward = Vector3.Cross(vertices[c].Position - corner, vertices[b].Position - corner);
            if (outlook.Sees(outward))
                SeenAmong(vertices, a, b, c, isSolid).AddRange(a, b, c);
            if (castsShadow && outlook.CastsWith(outward))
                Casting.AddRange(a, b, c);
        }
    }

    // The corners' normals light a triangle, and on an uneven face they are not quite square to it.
    private List<int> SeenAmong(ReadOnlySpan<PackedVertex> vertices, int a, int b, int c, bool isSolid) =>
        !isSolid ? SeeThrough
        : outlook.IsInOwnShadow(vertices[a].Normal)
        && outlook.IsInOwnShadow(vertices[b].Normal)
        && outlook.IsInOwnShadow(vertices[c].Normal)
            ? Shaded
        : Sunlit;
}
