using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Kindling.Desktop.Rendering;

/// <summary>
/// Where the world is drawn, with several samples to a pixel for smooth edges. The window itself has only one, since the
/// screen's pictures bring their own smooth edges and would cost several times as much.
/// </summary>
internal sealed class SmoothTarget : IDisposable
{
    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint colors = Gl.MakeRenderbuffer();
    private readonly uint depths = Gl.MakeRenderbuffer();
    private (int Width, int Height) size;

    /// <summary>It is tried out at once, while the game is still being made ready.</summary>
    public SmoothTarget()
    {
        Use();
        ShowInWindow();
    }

    /// <summary>Draws into it from now on.</summary>
    public void Use()
    {
        var (width, height) = (Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, width, height);
        if (size == (width, height))
            return;
        size = (width, height);
        Gl.AttachSampled(colors, isDepth: false, width, height);
        Gl.AttachSampled(depths, isDepth: true, width, height);
    }

    /// <summary>Blends the samples of each pixel into the window, and draws there from now on.</summary>
    public void ShowInWindow()
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.CopyColors(size.Width, size.Height);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>The depths go with their framebuffer.</summary>
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Gl.DeleteRenderbuffer(colors);
    }
}
