/*
 * Keeps one vertex buffer and one index buffer for everything a BatchBuilder has merged. Load
 * writes the builder's four index lists one after another, and the recorded ends let each draw
 * method pick its own range. The buffers are made by the first Load that has triangles, and
 * replaced only when one is too small.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Kindling.Desktop.Rendering;

/// <summary>Merged triangles on the graphics card.</summary>
internal sealed unsafe class Batch : IDisposable
{
    private uint array;
    private uint vertexBuffer;
    private uint indexBuffer;
    /// <summary>
    /// Room is counted in vertices and indices, not bytes, and may exceed what is in use.
    /// </summary>
    private int vertexRoom;
    private int indexRoom;
    /// <summary>
    /// Each end is where the next range starts, so castingEnd &lt;= shadedEnd &lt;= sunlitEnd &lt;=
    /// end.
    /// </summary>
    private int castingEnd;
    private int shadedEnd;
    private int sunlitEnd;
    private int end;

    /// <summary>Those that the camera draws.</summary>
    public int TriangleCount => (end - castingEnd) / 3;

    public void Load(BatchBuilder built)
    {
        castingEnd = built.Casting.Count;
        shadedEnd = castingEnd + built.Shaded.Count;
        sunlitEnd = shadedEnd + built.Sunlit.Count;
        end = sunlitEnd + built.SeeThrough.Count;
        // With all ranges empty the draws do nothing, so the buffers can keep their old contents.
        if (end == 0)
            return;
        // A quarter is added to spare later loads a new allocation. Both buffers are replaced
        // together: with room for 1250 vertices and 3750 indices, a load of 1100 and 4000 makes
        // room for 1562 and 5000.
        if (built.Vertices.Count > vertexRoom || end > indexRoom)
            Allocate(Math.Max(built.Vertices.Count, vertexRoom) * 5 / 4, Math.Max(end, indexRoom) * 5 / 4);

        Rlgl.EnableVertexArray(array);
        fixed (PackedVertex* vertices = CollectionsMarshal.AsSpan(built.Vertices))
            Rlgl.UpdateVertexBuffer(vertexBuffer, vertices, built.Vertices.Count * sizeof(PackedVertex), 0);
        LoadIndices(built.Casting, 0);
        LoadIndices(built.Shaded, castingEnd);
        LoadIndices(built.Sunlit, shadedEnd);
        LoadIndices(built.SeeThrough, sunlitEnd);
    }

    public void DrawCasting() => Draw(0, castingEnd);

    /// <summary>Answers how many triangles it drew, as the next two do.</summary>
    public int DrawShaded() => Draw(castingEnd, shadedEnd);

    public int DrawSunlit() => Draw(shadedEnd, sunlitEnd);

    public int DrawSeeThrough() => Draw(sunlitEnd, end);

    public void Dispose()
    {
        // Zero means that nothing is allocated. Clearing the rooms as well makes a later Load
        // allocate again.
        if (array == 0)
            return;
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        (array, vertexRoom, indexRoom) = (0, 0, 0);
    }

    private void Allocate(int vertices, int indices)
    {
        Dispose();
        (vertexRoom, indexRoom) = (vertices, indices);
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices * sizeof(PackedVertex), true);
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indices * sizeof(int), true);
        Describe(0, 3, Gl.Float, 0);
        Describe(1, 4, Gl.SignedByte, PackedVertex.NormalOffset);
        Describe(2, 4, Gl.UnsignedByte, PackedVertex.ColorOffset);

        static void Describe(uint attribute, int count, int type, int offset)
        {
            // The byte attributes are normalized, so a stored 127 reaches the shader as 1, and a
            // colour's 255 does too.
            Rlgl.SetVertexAttribute(attribute, count, type, type != Gl.Float, sizeof(PackedVertex), offset);
            Rlgl.EnableVertexAttribute(attribute);
        }
    }

    /// <summary>
    /// Here first counts indices, and is turned into a byte offset for the upload.
    /// </summary>
    private void LoadIndices(List<int> indices, int first)
    {
        fixed (int* data = CollectionsMarshal.AsSpan(indices))
            Rlgl.UpdateVertexBufferElements(indexBuffer, data, indices.Count * sizeof(int), first * sizeof(int));
    }

    private int Draw(int from, int to)
    {
        // Also covers a batch never loaded, which has no vertex array to bind.
        if (to == from)
            return 0;
        Rlgl.EnableVertexArray(array);
        Gl.DrawTriangles(from, to - from);
        return (to - from) / 3;
    }
}
