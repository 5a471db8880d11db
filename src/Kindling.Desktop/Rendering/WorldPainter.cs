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

    // A face turned from the sun lies in its own shadow, so it can skip the shadow samples that make up much of a pixel's cost.
    private readonly ShaderProgram shadedProgram = new("world", "world-shaded");

    public ShadowMap Shadows { get; } = new();

    public void Paint(Viewpoint viewpoint, List<Batch> batches, bool hasShadows)
    {
        SetLight(shadedProgram, viewpoint, hasShadows);
        SetLight(program, viewpoint, hasShadows);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(Shadows.Texture);

        Rlgl.DisableColorBlend();
        shadedProgram.Use(viewpoint.ViewProjection);
        DrawSolids(batches, static batch => batch.DrawShaded());
        program.Use(viewpoint.ViewProjection);
        DrawSolids(batches, static batch => batch.DrawSunlit());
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
        shadedProgram.Dispose();
        Shadows.Dispose();
    }

    // Without a graphics card one thread sets triangles up and the others fill them, so neither should wait for the other.
    private static void DrawSolids(List<Batch> batches, Func<Batch, int> draw)
    {
        var waiting = 0;
        foreach (var batch in batches)
        {
            waiting += draw(batch);
            if (waiting < TrianglesPerPortion)
                continue;
            Gl.StartPainting();
            waiting = 0;
        }
    }

    private void SetLight(ShaderProgram shader, Viewpoint viewpoint, bool hasShadows)
    {
        var light = viewpoint.Lighting;
        var hazeRange = viewpoint.IsOrthographic ? Never : light.HazeRange;
        var shadowsEnd =
            !hasShadows ? Always
            : viewpoint.IsOrthographic ? Never
            : new(ShadowReach * 0.7f, ShadowReach * 0.95f);
        shader.Set("toShadowMap", Shadows.ToTexture);
        shader.Set("depthPlane", viewpoint.DepthPlane);
        shader.Set("toSun", new Vector4(light.SunRotation * -Vector3.Forward, Shadows.TexelSize * 0.6f));
        shader.Set("sun", light.Sun);
        shader.Set("shade", light.Shade);
        shader.Set("haze", light.Haze);
        shader.Set("fades", new Vector4(hazeRange, shadowsEnd.X, shadowsEnd.Y));
        shader.Set("clock", new Vector4((float)(Time.Elapsed % (20 * Math.PI))));
    }
}
