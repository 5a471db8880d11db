using Kindling.Desktop.Rendering;
using Raylib_cs;

namespace Kindling.Desktop.Hosting;

internal static class WindowPicture
{
    /// <summary>Saves what has been drawn of this frame.</summary>
    public static void Save(string path)
    {
        // Read straight from the window, a pixel may be just one of its samples, and the edges come out jagged.
        Rlgl.DrawRenderBatchActive();
        var copy = Raylib.LoadRenderTexture(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Gl.CopyWindow(copy.Id, copy.Texture.Width, copy.Texture.Height);
        var picture = Raylib.LoadImageFromTexture(copy.Texture);
        Raylib.ImageFlipVertical(ref picture);
        Raylib.ImageFormat(ref picture, PixelFormat.UncompressedR8G8B8);
        bool isSaved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        Raylib.UnloadRenderTexture(copy);
        if (!isSaved)
            throw new HostException(
                $"The picture cannot be written to {path}. It must be a .png in a folder that exists."
            );
    }
}
