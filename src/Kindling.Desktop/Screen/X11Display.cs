using System.Runtime.InteropServices;

namespace Kindling.Desktop.Screen;

/// <summary>The X11 display that the window is on, where there is one.</summary>
internal static partial class X11Display
{
    public const string Library = "libX11.so.6";

    /// <summary>Zero where the window is not one of X11.</summary>
    public static nint Current() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libGL.so.1", out _) ? CurrentOfGl() : 0;

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentOfGl();
}
