using Raylib = Raylib_cs.Raylib;
using RenderTexture2D = Raylib_cs.RenderTexture2D;
using Rlgl = Raylib_cs.Rlgl;
using Texture2D = Raylib_cs.Texture2D;

namespace Kindling.Desktop.Rendering;

// Pictures of the world for the screen to show. They are upright, and clear where nothing is drawn.
public sealed partial class SceneRenderer
{
    // A texture has no multisampling, so its edges are smoothed by drawing it larger than it is shown.
    private const int Oversampling = 2;

    private static readonly Lighting PortraitLight = new()
    {
        Sun = new(1.08f, 1.05f, 1),
        Shade = new(0.72f, 0.75f, 0.86f),
    };

    private readonly Dictionary<RenderTexture, RenderTexture2D> textures = [];

    /// <summary>What a camera last drew into it. It may have more pixels than the asset names.</summary>
    public Texture2D TextureOf(RenderTexture asset) => TargetOf(asset).Texture;

    /// <summary>A new square picture that a model fills, turned by these angles and seen from -z. The caller unloads it.</summary>
    public unsafe Texture2D Portrait(Model model, Vector3 turn, int size)
    {
        const float Margin = 1.04f;
        var pose = Matrix4x4.CreateFromQuaternion(
            Quaternion.FromEuler(0, 0, turn.Z) * Quaternion.FromEuler(turn.X, 0, 0) * Quaternion.FromEuler(0, turn.Y, 0)
        );
        var bounds = model.Mesh.BoundsIn(pose);
        var extent = MathF.Max(MathF.Max(bounds.Size.X, bounds.Size.Y), 0.01f) * Margin;
        var depth = bounds.Size.Z + 1;
        var viewpoint = new Viewpoint(
            Matrix4x4.CreateTranslation(-bounds.Center),
            Matrix4x4.CreateOrthographicLeftHanded(extent, extent, -depth, depth),
            PortraitLight
        );

        Rlgl.DrawRenderBatchActive();
        builder.Clear();
        builder.Draw(model.Mesh, pose, Color.White);
        astir.Load(builder);
        batches.Clear();
        batches.Add(astir);
        var canvas = Raylib.LoadRenderTexture(size * Oversampling, size * Oversampling);
        PaintAside(canvas, viewpoint);

        var image = Raylib.LoadImageFromTexture(canvas.Texture);
        Raylib.ImageResize(&image, size, size);
        var portrait = Raylib.LoadTextureFromImage(image);
        Raylib.GenTextureMipmaps(&portrait);
        Raylib.SetTextureFilter(portrait, Raylib_cs.TextureFilter.Trilinear);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(canvas);
        return portrait;
    }

    private RenderTexture2D TargetOf(RenderTexture asset)
    {
        if (textures.TryGetValue(asset, out var target))
            return target;
        target = Raylib.LoadRenderTexture((int)asset.Size.X * Oversampling, (int)asset.Size.Y * Oversampling);
        Raylib.SetTextureFilter(target.Texture, Raylib_cs.TextureFilter.Bilinear);
        return textures[asset] = target;
    }

    private void DrawIntoTexture(Camera camera, RenderTexture target, Scenery from)
    {
        Gather(camera, from);
        Paint(
            TargetOf(target),
            new(camera.View, camera.Projection, from.Stage.Lighting),
            camera.Background ?? Color.Clear
        );
    }

    /// <summary>Paints a texture in the midst of the screen's painting, which then goes on undisturbed.</summary>
    private void PaintAside(RenderTexture2D target, Viewpoint viewpoint)
    {
        var wasClipping = Gl.IsClipping;
        Rlgl.DisableScissorTest();
        Rlgl.EnableDepthTest();
        Paint(target, viewpoint, Color.Clear);
        Rlgl.DisableDepthTest();
        if (wasClipping)
            Rlgl.EnableScissorTest();
    }

    private void Paint(RenderTexture2D target, Viewpoint viewpoint, Color background)
    {
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, target.Texture.Width, target.Texture.Height);
        Clear(background);

        // A framebuffer's rows run upward and a picture's downward. Turning it over turns the faces round as well.
        Gl.CullFrontFaces(true);
        painter.Paint(
            viewpoint with
            {
                Projection = viewpoint.Projection * Matrix4x4.CreateScale(1, -1, 1),
            },
            batches,
            hasShadows: false
        );
        Gl.CullFrontFaces(false);
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }
}
