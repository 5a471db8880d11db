/*
 * Walks each running canvas from parent to child, then paints the overlay texts on top. A pen
 * carries the placing, tint and greyness that parents hand down, while the clip field holds the
 * area that may be painted and is put back as each branch ends. Images and texts go to two
 * painters that share one atlas. Paint sets the window's size first, because clipping, scale and
 * the upward axis depend on it.
 */
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Kindling.Desktop.Screen;

/// <summary>Paints a game's canvases over whatever the window shows.</summary>
internal sealed class ScreenPainter : IDisposable
{
    private readonly Atlas atlas = new();
    private readonly TextBlock overlayBlock = new();
    private readonly ImagePainter images;
    private readonly TextPainter texts;
    private Area window;
    private Area clip;

    public ScreenPainter(Rendering.SceneRenderer renderer) => (images, texts) = (new(atlas, renderer), new(atlas));

    private float CanvasScale => Canvas.ScaleIn(window.Size);

    public void Paint(Runtime runtime)
    {
        clip = window = new(Vector2.Zero, runtime.Device.WindowSize);
        // Must come before any quad is queued, since it may unload the textures that quads refer
        // to.
        atlas.Tidy();
        Begin();
        var (screen, plain) = (runtime.Screen, new Pen(Matrix3x2.Identity, 1, Color.White, IsGrey: false));
        for (var i = 0; i < screen.Canvases.Count; i++)
        {
            if (screen.Canvases[i].IsRunning)
                Paint(screen.Canvases[i].Owner, plain);
        }
        for (var i = 0; i < screen.Overlay.Count; i++)
            Paint(screen.Overlay[i], plain);
        End();
    }

    public void Dispose() => atlas.Dispose();

    private static void End()
    {
        // Ending the blend mode draws what is still queued, so it comes before culling is turned
        // back on.
        Raylib.EndBlendMode();
        Rlgl.SetTexture(0);
        Rlgl.EnableBackfaceCulling();
        Rlgl.PopMatrix();
    }

    private static Pen Altered(Pen pen, Appearance by, ScreenRect rect)
    {
        var placing = rect.Transform.DrawnMatrix.Flat;
        var middle = Vector2.Transform(rect.Area.Center, placing);
        // Scale and turn keep the object's middle in place; the shift is in the object's own
        // units, hence the magnification. The change comes before the pen's matrix, so parents'
        // changes act on the result.
        var change =
            Matrix3x2.CreateScale(by.Scale, middle)
            * Matrix3x2.CreateRotation(by.Degrees * Scalar.RadiansPerDegree, middle)
            * Matrix3x2.CreateTranslation(by.Shift * placing.Magnification);
        return new(change * pen.ToWindow, pen.Detail, pen.Tint * by.Tint, pen.IsGrey || by.IsGrey);
    }

    private void Begin()
    {
        Raylib.BeginBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.PushMatrix();
        // Turns the vertical axis upwards: y becomes height - y. This mirrors each quad's winding,
        // so culling has to be off.
        Rlgl.Translatef(0, window.Size.Y, 0);
        Rlgl.Scalef(1, -1, 1);
    }

    private void Paint(OverlayText text, Pen pen)
    {
        overlayBlock.Set(new(text.Text, Weight.Bold, text.Style.FontSize, window.Size));
        texts.Paint(
            overlayBlock,
            text.TopLeft with
            {
                Y = window.Size.Y - text.TopLeft.Y,
            },
            text.Style.Color,
            Color.Black,
            pen
        );
    }

    /// <param name="pen">What the appearances of the object's parents do to it.</param>
    private void Paint(SceneObject branch, Pen pen)
    {
        if (!branch.IsActive || branch.IsDoomed)
            return;
        var outerClip = clip;
        if (branch.Get<ScreenRect>() is { } rect)
        {
            pen = PenFor(rect, pen);
            if (pen.Tint.A <= 0)
                return;
            var placing = rect.Transform.DrawnMatrix.Flat * pen.ToWindow;
            var covered = rect.Area.Transformed(placing);
            // Graphics may stick out of their rectangle, so one that does not clip is skipped only
            // when well outside. Its own graphics are painted before its clip is set, which
            // therefore binds only its children.
            if (!covered.Grown(rect.Clips ? 0 : 100 * CanvasScale).Within(clip).IsEmpty)
                PaintGraphics(rect, pen with { ToWindow = placing, Detail = DetailOf(rect) });
            if (rect.Clips)
                ClipTo(covered.Within(clip));
        }
        // Children get the pen without this object's placing, because each brings its own drawn
        // matrix.
        for (var i = 0; i < branch.Transform.Children.Count && !clip.IsEmpty; i++)
            Paint(branch.Transform.Children[i].Owner, pen);
        ClipTo(outerClip);
    }

    private static Pen PenFor(ScreenRect rect, Pen pen)
    {
        var components = rect.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IAppearance source and Component { Enabled: true })
                pen = Altered(pen, source.Appearance, rect);
        }
        return pen.Tinted(Color.White with { A = rect.Opacity });
    }

    /// <summary>Goes up in steps, so that something which grows is not drawn afresh in each frame.</summary>
    private float DetailOf(ScreenRect rect)
    {
        // Each step is a factor of the square root of 2, with some slack: a ratio of 1.1 gives
        // -0.12, so step 0, while 1.2 gives 0.13, so step 1 and 1.41 times the detail. The limits
        // are half and four times the canvas scale.
        var steps = MathF.Ceiling(MathF.Log2(rect.Transform.Matrix.Flat.Magnification / CanvasScale) * 2 - 0.4f);
        return CanvasScale * MathF.Pow(2, Math.Clamp(steps, -2, 4) / 2);
    }

    private void PaintGraphics(ScreenRect rect, Pen pen)
    {
        var components = rect.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Image { Enabled: true, Color.A: > 0 } image)
                images.Paint(image, pen.Tinted(image.Color));
            else if (components[i] is Label { Enabled: true } label)
                texts.Paint(label.Block, rect.Area.At(Vector2.UnitY), label.Color, label.Outline, pen);
        }
    }

    private void ClipTo(Area area)
    {
        // A change of scissor draws what is queued, so an unchanged area must not cause one.
        if (area == clip)
            return;
        clip = area;
        var size = Vector2.Round(Vector2.Max(area.Size, Vector2.Zero));
        if (area == window)
            Raylib.EndScissorMode();
        else
            Raylib.BeginScissorMode((int)area.Min.X, (int)(window.Max.Y - area.Max.Y), (int)size.X, (int)size.Y);
    }
}
