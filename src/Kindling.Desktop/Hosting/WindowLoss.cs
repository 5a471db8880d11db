using System.Runtime.InteropServices;
using Kindling.Desktop.Screen;

namespace Kindling.Desktop.Hosting;

/// <summary>
/// Xlib ends the process at the first error from the display, as when another program destroys the window, and when the
/// display itself goes away. Here a destroyed window only marks the window as lost, so that the game can quit in good
/// order; a display that is gone leaves nothing to return to, so the game quits where it stands.
/// </summary>
internal static unsafe partial class WindowLoss
{
    private static volatile bool isLost;

    public static bool IsLost => isLost;

    /// <summary>Ends the process once the display is gone. Until a game runs there is nothing to keep.</summary>
    public static Action EndWithoutDisplay { get; set; } = () => Environment.Exit(Failures.ExitCode);

    /// <summary>Call it once the window is open.</summary>
    public static void Watch()
    {
        if (X11Display.Current() == 0)
            return;
        SetErrorHandler(&OnError);
        SetIOErrorHandler(&OnDisplayGone);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint error)
    {
        isLost = true;
        return 0;
    }

    // Xlib cannot go on from here, and ends the process if this returns.
    [UnmanagedCallersOnly]
    private static int OnDisplayGone(nint display)
    {
        isLost = true;
        EndWithoutDisplay();
        return 0;
    }

    [LibraryImport(X11Display.Library, EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(X11Display.Library, EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetIOErrorHandler(delegate* unmanaged<nint, int> handler);
}
