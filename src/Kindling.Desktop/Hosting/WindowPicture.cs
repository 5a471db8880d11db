/*
 * Reads the frame back from the graphics card and writes it to a file, before the frame is ended.
 */
using Raylib_cs;

namespace Kindling.Desktop.Hosting;

internal static class WindowPicture
{
    /// <summary>Saves what has been drawn of this frame.</summary>
    public static void Save(string path)
    {
        // Shapes still queued would otherwise be missing from the pixels.
        Rlgl.DrawRenderBatchActive();
        var picture = Raylib.LoadImageFromScreen();
        Raylib.ImageFormat(ref picture, PixelFormat.UncompressedR8G8B8);
        bool isSaved = Raylib.ExportImage(picture, path);
        // Freed before the throw, so that a failed export leaks nothing.
        Raylib.UnloadImage(picture);
        if (!isSaved)
            throw new HostException(
                $"The picture cannot be written to {path}. It must be a .png in a folder that exists."
            );
    }
}
