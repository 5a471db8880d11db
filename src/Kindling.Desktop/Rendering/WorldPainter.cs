using Rlgl = Raylib_cs.Rlgl;

namespace Kindling.Desktop.Rendering;

/// <summary>Draws batches, lit, into whatever is being drawn into.</summary>
internal sealed class WorldPainter : IDisposable
{
    /// <summary>The depth before a perspective camera at which shadows end.</summary>
    public const float ShadowReach = 48;

    private const int TrianglesPerPortion = 4000;

    private static readonly Vector2 Never = new(1e6f, 2e6f);
    private static readonly Vector2 Always = new(-2e6f, -1e6f);

    private readonly ShaderProgram program = new("world");

    public ShadowMap Shadows { get; } = new();

    public void Paint(Viewpoint viewpoint, List<Batch> batches, bool hasShadows)
    {
        SetLight(viewpoint, hasShadows);
        program.Use(viewpoint.ViewProjection);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(Shadows.Texture);

        Rlgl.DisableColorBlend();
        DrawSolids(batches);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        for (var i = batches.Count - 1; i >= 0; i--)
            batches[i].DrawSeeThrough();
        Rlgl.EnableDepthMask();
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        program.Dispose();
        Shadows.Dispose();
    }

    // Without a graphics card one thread sets triangles up and the others fill them, so neither should wait for the other.
    private static void DrawSolids(List<Batch> batches)
    {
        var waiting = 0;
        foreach (var batch in batches)
        {
            batch.DrawSolid();
            waiting += batch.TriangleCount;
            if (waiting < TrianglesPerPortion)
                continue;
            Gl.StartPainting();
            waiting = 0;
        }
    }

    private void SetLight(Viewpoint viewpoint, bool hasShadows)
    {
        var light = viewpoint.Lighting;
        var hazeRange = viewpoint.IsOrthographic ? Never : light.HazeRange;
        var shadowsEnd =
            !hasShadows ? Always
            : viewpoint.IsOrthographic ? Never
            : new(ShadowReach * 0.7f, ShadowReach * 0.95f);
        program.Set("toShadowMap", Shadows.ToTexture);
        program.Set("depthPlane", viewpoint.DepthPlane);
        program.Set("toSun", new Vector4(light.SunRotation * -Vector3.Forward, Shadows.TexelSize * 0.6f));
        program.Set("sun", light.Sun);
        program.Set("shade", light.Shade);
        program.Set("haze", light.Haze);
        program.Set("fades", new Vector4(hazeRange, shadowsEnd.X, shadowsEnd.Y));
        program.Set("clock", new Vector4((float)(Time.Elapsed % (20 * Math.PI))));
    }
}
