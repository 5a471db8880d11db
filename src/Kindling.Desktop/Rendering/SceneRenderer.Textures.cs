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

    private readonly Dictionary<RenderTexture, RenderTexture2D> textures = [];

    /// <summary>What a camera last drew into it. It may have more pixels than the asset names.</summary>
    public Texture2D TextureOf(RenderTexture asset) => TargetOf(asset).Texture;

    private RenderTexture2D TargetOf(RenderTexture asset)
    {
        if (textures.TryGetValue(asset, out var target))
            return target;
        target = Raylib.LoadRenderTexture((int)asset.Size.X * Oversampling, (int)asset.Size.Y * Oversampling);
        Raylib.SetTextureFilter(target.Texture, Raylib_cs.TextureFilter.Bilinear);
        return textures[asset] = target;
    }

    private void DrawIntoTexture(Camera camera, RenderTexture2D target, Scenery from)
    {
        Gather(camera, from);
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, target.Texture.Width, target.Texture.Height);
        Gl.ClearAll(camera.Background ?? Color.Clear);

        // A framebuffer's rows run upward and a picture's downward. Turning it over turns the faces round as well.
        var upsideDown = camera.Projection * Matrix4x4.CreateScale(1, -1, 1);
        Gl.CullFrontFaces(true);
        painter.Paint(new(camera.View, upsideDown, from.Stage.Lighting), batches, hasShadows: false);
        Gl.CullFrontFaces(false);
        Rlgl.DisableFramebuffer();
        UseWindow();
    }
}
