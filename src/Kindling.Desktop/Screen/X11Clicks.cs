using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Kindling.Desktop.Screen;

/// <summary>
/// The window library tells only whether a button is down at the end of a frame, which loses a touchpad's tap. Under
/// X11 every press and release can be overheard on its way in.
/// </summary>
internal static unsafe partial class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int PrimaryButton = 1;

    private static readonly ConcurrentQueue<(Vector2 Point, bool IsDown)> Heard = [];
    private static delegate* unmanaged<nint, nint, WireEvent*, int> readPress;
    private static delegate* unmanaged<nint, nint, WireEvent*, int> readRelease;

    /// <summary>Call it once for each window. It answers false where the window is not one of X11.</summary>
    public static bool Listen()
    {
        if (X11Display.Current() is not (not 0 and var display))
            return false;
        readPress = SetReader(display, ButtonPress, &Overhear);
        readRelease = SetReader(display, ButtonRelease, &Overhear);
        return true;
    }

    /// <summary>The point is in pixels from the window's top left.</summary>
    public static bool TryTake(out (Vector2 Point, bool IsDown) click) => Heard.TryDequeue(out click);

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, nint parsed, WireEvent* wire)
    {
        // The top bit only says that another program sent it.
        var isDown = (wire->Kind & 0x7F) == ButtonPress;
        if (wire->Button == PrimaryButton)
            Heard.Enqueue((new(wire->X, wire->Y), isDown));
        return (isDown ? readPress : readRelease)(display, parsed, wire);
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial delegate* unmanaged<nint, nint, WireEvent*, int> SetReader(
        nint display,
        int kind,
        delegate* unmanaged<nint, nint, WireEvent*, int> reader
    );

    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)]
        public byte Kind;

        [FieldOffset(1)]
        public byte Button;

        [FieldOffset(24)]
        public short X;

        [FieldOffset(26)]
        public short Y;
    }
}
