/*
 * Builds a framebuffer with depths and no colours, cleared and ready on construction, for
 * ShadowMap to draw into, copy between and sample.
 */
using Raylib_cs;

namespace Kindling.Desktop.Rendering;

/// <summary>A square texture of depths to draw into.</summary>
internal sealed class DepthTarget : IDisposable
{
    public unsafe DepthTarget(int size)
    {
        // This one-pixel picture only supplies a texture id. It must be bound next, since
        // MakeComparingDepthTexture redefines whichever texture is bound.
        Texture = Rlgl.LoadTexture(null, 1, 1, PixelFormat.UncompressedGrayscale, 1);
        Rlgl.EnableTexture(Texture);
        Gl.MakeComparingDepthTexture(size);
        Framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            Framebuffer,
            Texture,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.EnableFramebuffer(Framebuffer);
        Gl.UseNoColorBuffer();
        Gl.ClearDepth();
        Rlgl.DisableFramebuffer();
    }

    public uint Texture { get; }
    public uint Framebuffer { get; }

    /// <summary>The texture goes with its framebuffer.</summary>
    public void Dispose() => Rlgl.UnloadFramebuffer(Framebuffer);
}
