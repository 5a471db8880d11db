using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kindling.Desktop.Hosting;

/// <summary>The window library dies without a word when it gets no window, so the reasons are caught before it can.</summary>
public static unsafe class Display
{
    // The numbers stand for no OpenGL at all, and for too old a version of it.
    private static readonly string[] NoWindowWarnings =
    [
        "GLFW: Failed to initialize",
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
    ];

    public static void Require()
    {
        if (OperatingSystem.IsLinux() && !CanOpen())
            throw new HostException(
                "Kindling needs a display and cannot open one. Is DISPLAY set, and is X11 or XWayland running?"
            );
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    private static bool CanOpen()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return false;

        // It stays open: a server that loses its last client resets itself, and turns the next one away meanwhile.
        return ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0) != 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (Array.Exists(NoWindowWarnings, text.StartsWith))
        {
            Console.Error.WriteLine("Kindling cannot open its window. It needs a graphics driver with OpenGL 3.3.");
            Environment.Exit(Failures.ExitCode);
        }
        if (text.StartsWith("SHADER:"))
            Console.Error.WriteLine(text);
    }
}
