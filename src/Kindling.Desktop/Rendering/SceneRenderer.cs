/*
 * Turns a stage into a frame: Draw brings the Scenery up to date, draws each camera that has a
 * target into its texture, and draws the window's camera last. For each camera, Gather refills the
 * shared lists and the astir batch, which the painter then draws, so one camera's painting must
 * finish before the next is gathered. Only the window's path draws shadows and goes through the
 * multisampled target.
 */
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Kindling.Desktop.Rendering;

/// <summary>Draws what a stage's cameras see.</summary>
public sealed partial class SceneRenderer : IDisposable
{
    // How far from its caster a shadow is looked for when the caster itself is out of view.
    private const float LongestShadow = 8;

    private readonly WorldPainter painter = new();
    private readonly SmoothTarget smooth = new();
    private readonly BatchBuilder builder = new();
    private readonly Batch astir = new();
    private readonly List<Area> areasInView = [];
    private readonly List<Batch> batches = [];
    private Scenery? scenery;

    /// <summary>How many the window's camera drew in the last frame.</summary>
    public int TriangleCount { get; private set; }

    /// <summary>Draws into the cameras' textures, and then into the window.</summary>
    public void Draw(Stage stage)
    {
        var current = SceneryOf(stage);
        // This comes before any gathering, because it moves props between Astir and the areas and
        // makes the shadow map forget the tiles they touched.
        current.Update();
        // Raylib holds back its own shapes in a batch, which must go out before the depth test and
        // framebuffers change under it.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        for (var i = 0; i < stage.Cameras.Count; i++)
        {
            if (stage.Cameras[i] is { Target: { } target } camera)
                DrawIntoTexture(camera, TargetOf(target), current);
        }
        if (stage.WindowCamera is { } shown)
            DrawIntoWindow(shown, current);
        else
            Gl.ClearAll(Color.Black);
        Rlgl.DisableDepthTest();
    }

    public void Dispose()
    {
        scenery?.Dispose();
        astir.Dispose();
        painter.Dispose();
        smooth.Dispose();
        foreach (var texture in textures.Values)
            Raylib.UnloadRenderTexture(texture);
    }

    private static void UseWindow() => Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    private Scenery SceneryOf(Stage stage)
    {
        // The same stage keeps its merged areas. Another one also empties the shadow map, whose
        // tiles show the old stage's casters.
        if (scenery?.Stage == stage)
            return scenery;
        scenery?.Dispose();
        scenery = new(stage);
        scenery.RestChanged += painter.Shadows.Forget;
        painter.Shadows.Forget();
        return scenery;
    }

    private void DrawIntoWindow(Camera camera, Scenery from)
    {
        var viewpoint = new Viewpoint(camera.View, camera.Projection, from.Stage.Lighting);
        smooth.Use();
        Gl.ClearAll(camera.Background ?? viewpoint.Lighting.Haze);
        // The clearing can proceed while this thread gathers.
        Gl.StartPainting();
        var seen = Gather(camera, from);
        if (!seen.IsEmpty)
            DrawShadows(viewpoint, seen, camera, from);
        // The shadow pass leaves its own viewport set and no framebuffer bound, so the target is
        // chosen again.
        smooth.Use();
        painter.Paint(viewpoint, batches, hasShadows: !seen.IsEmpty);
        smooth.ShowInWindow();

        TriangleCount = 0;
        foreach (var batch in batches)
            TriangleCount += batch.TriangleCount;
    }

    private void DrawShadows(Viewpoint viewpoint, Bounds seen, Camera camera, Scenery from)
    {
        var toSunView = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(viewpoint.Lighting.SunRotation));
        var (near, far) = viewpoint.DepthsOf(seen);
        // A perspective view needs shadows from the eye onward, but no further than ShadowReach; a
        // parallel one uses the depths of what it sees.
        if (!viewpoint.IsOrthographic)
            (near, far) = (0, Math.Clamp(far, 1, WorldPainter.ShadowReach));
        var outlook = Outlook.Of(camera, viewpoint.Lighting);
        painter.Shadows.Draw(toSunView, viewpoint.Slice(near, far, toSunView), camera.Mask, new(from, astir, outlook));
    }

    /// <summary>Lists the batches that a camera must draw, and answers their bounds.</summary>
    private Bounds Gather(Camera camera, Scenery from)
    {
        var frustum = new Frustum(camera.ViewProjection);
        var seen = GatherAstir(camera, frustum, from);
        areasInView.Clear();
        foreach (var area in from.Areas)
        {
            // Unlike the astir props, areas get no allowance for shadows falling into view, since
            // ShadowMap goes through all the scenery's areas itself.
            if (!camera.Mask.Contains(area.Layer) || !frustum.Touches(area.Bounds))
                continue;
            areasInView.Add(area);
            seen = seen.Including(area.Bounds);
        }

        // The tallest first and the ground last, since a graphics card does not paint a pixel that is already hidden.
        areasInView.Sort(static (a, b) => b.Bounds.Max.Y.CompareTo(a.Bounds.Max.Y));
        batches.Clear();
        batches.Add(astir);
        var outlook = Outlook.Of(camera, from.Stage.Lighting);
        foreach (var area in areasInView)
            batches.Add(area.BatchFor(outlook));
        return seen;
    }

    private Bounds GatherAstir(Camera camera, Frustum frustum, Scenery from)
    {
        var seen = Bounds.Empty;
        var shadow = from.Stage.Lighting.SunRotation * Vector3.Forward * LongestShadow;
        builder.Begin(Outlook.Of(camera, from.Stage.Lighting));
        builder.Frustum = frustum;
        if (camera is { IsOrthographic: false, Background: null, Target: null })
            Sky.Draw(builder, camera, from.Stage.Lighting);
        foreach (var prop in from.Astir)
        {
            var bounds = prop.Bounds;
            // Stretches the box along the sunlight, so a caster out of view is still loaded for
            // the shadow pass. With the sun straight overhead, a box from 10 to 11 high is tested
            // as 2 to 11.
            var withShadow = bounds.Including(new Bounds(bounds.Min + shadow, bounds.Max + shadow));
            if (!camera.Mask.Contains(prop.Figure.Layer) || !frustum.Touches(withShadow))
                continue;
            prop.AddTo(builder);
            seen = seen.Including(bounds);
        }
        // Effects and sky do not widen the bounds, so a view with nothing else in it skips the
        // shadow pass.
        for (var i = 0; i < from.Stage.Effects.Count; i++)
        {
            if (camera.Mask.Contains(from.Stage.Effects[i].Layer))
                from.Stage.Effects[i].Draw(builder);
        }
        astir.Load(builder);
        return seen;
    }
}
