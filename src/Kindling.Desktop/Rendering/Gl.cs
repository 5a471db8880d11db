using System.Runtime.InteropServices;

namespace Kindling.Desktop.Rendering;

/// <summary>The few OpenGL calls that the window library does not pass on.</summary>
internal static unsafe partial class Gl
{
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const int SignedByte = 0x1400;
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;

    private const uint DepthBuffer = 0x100;
    private const uint ColorBuffer = 0x4000;
    private const uint Triangles = 4;
    private const uint UnsignedInt = 0x1405;
    private const uint Depth32F = 0x8CAC;
    private const uint Texture2D = 0x0DE1;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    private static readonly nint DrawElements = Find("glDrawElements");
    private static readonly nint ClearColor = Find("glClearColor");
    private static readonly nint Flush = Find("glFlush");
    private static readonly nint Clear = Find("glClear");

    /// <summary>Draws a stretch of the bound 32-bit indices.</summary>
    public static void DrawTriangles(int first, int count) =>
        ((delegate* unmanaged<uint, int, uint, nint, void>)DrawElements)(Triangles, count, UnsignedInt, first * 4);

    public static void ClearDepth() => ((delegate* unmanaged<uint, void>)Clear)(DepthBuffer);

    public static void ClearAll(Color color)
    {
        ((delegate* unmanaged<float, float, float, float, void>)ClearColor)(color.R, color.G, color.B, color.A);
        ((delegate* unmanaged<uint, void>)Clear)(ColorBuffer | DepthBuffer);
    }

    /// <summary>Lets a software rasteriser's threads start on what has been drawn so far.</summary>
    public static void StartPainting() => ((delegate* unmanaged<void>)Flush)();

    /// <summary>Copies the read framebuffer's colours to the draw framebuffer, blending the samples of each pixel.</summary>
    public static void CopyColors(int width, int height) => Blit(0, 0, width, height, 0, 0, width, height, ColorBuffer);

    public static uint MakeRenderbuffer()
    {
        uint buffer;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &buffer);
        return buffer;
    }

    public static void DeleteRenderbuffer(uint buffer) =>
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &buffer);

    /// <summary>Gives a renderbuffer four samples to a pixel, and makes it the bound framebuffer's colours or depths.</summary>
    public static void AttachSampled(uint buffer, bool isDepth, int width, int height)
    {
        const uint Renderbuffer = 0x8D41;
        const uint Rgba8 = 0x8058;
        const uint ColorAttachment = 0x8CE0;
        const uint DepthAttachment = 0x8D00;
        var define = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
        var attach = (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
        ((delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer"))(Renderbuffer, buffer);
        define(Renderbuffer, 4, isDepth ? Depth32F : Rgba8, width, height);
        attach(DrawFramebuffer, isDepth ? DepthAttachment : ColorAttachment, Renderbuffer, buffer);
    }

    /// <summary>Otherwise back faces are culled.</summary>
    public static void CullFrontFaces(bool front) => Raylib_cs.Rlgl.SetCullFace(front ? 0 : 1);

    /// <summary>Makes the bound texture one of depths, whose samples say how much of a spot lies beyond a given depth.</summary>
    public static void MakeComparingDepthTexture(int size)
    {
        const int Depth = 0x1902;
        const int Linear = 0x2601;
        var define = (delegate* unmanaged<uint, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
        define(Texture2D, 0, (int)Depth32F, size, size, 0, Depth, Float, null);

        const int MagnifyFilter = 0x2800;
        const int MinifyFilter = 0x2801;
        const int CompareMode = 0x884C;
        const int CompareToReference = 0x884E;
        var set = (delegate* unmanaged<uint, int, int, void>)Find("glTexParameteri");
        set(Texture2D, MagnifyFilter, Linear);
        set(Texture2D, MinifyFilter, Linear);
        set(Texture2D, CompareMode, CompareToReference);
    }

    /// <summary>Says that the bound framebuffer has no colours.</summary>
    public static void UseNoColorBuffer()
    {
        ((delegate* unmanaged<uint, void>)Find("glDrawBuffer"))(0);
        ((delegate* unmanaged<uint, void>)Find("glReadBuffer"))(0);
    }

    /// <summary>Copies depths from a square of the read framebuffer to one of the draw framebuffer.</summary>
    public static void CopyDepths(int fromX, int fromY, int toX, int toY, int size) =>
        Blit(fromX, fromY, fromX + size, fromY + size, toX, toY, toX + size, toY + size, DepthBuffer);

    // The library has this call, but its binding declares it without parameters.
    [DllImport(Raylib_cs.Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static extern void Blit(
        int x0,
        int y0,
        int x1,
        int y1,
        int toX0,
        int toY0,
        int toX1,
        int toY1,
        uint buffers
    );

    // Windows exports only the oldest calls, and must be asked for the rest.
    private static nint Find(string name) =>
        NativeLibrary.TryGetExport(Library, name, out var call) ? call : FindOnWindows(name);

    [LibraryImport("opengl32.dll", EntryPoint = "wglGetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint FindOnWindows(string name);
}
