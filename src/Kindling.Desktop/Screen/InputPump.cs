/*
 * Pump runs once a frame and passes on clicks, pointer, wheel and keys, then makes the cursor
 * follow the lock that the input state asks for. Where X11 clicks can be overheard they come from
 * a queue, each with its own point; elsewhere the button's present state is reported in each
 * frame.
 */
using Raylib_cs;

namespace Kindling.Desktop.Screen;

/// <summary>Reports the window's pointer and keys to the game. It needs the window to be open.</summary>
internal sealed class InputPump
{
    private static readonly (KeyboardKey Native, Key Key)[] Keys =
    [
        (KeyboardKey.W, Key.W),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.S, Key.S),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.LeftShift, Key.LeftShift),
    ];

    /// <summary>
    /// Make only one pump for a window: listening twice on a display would make the click reader
    /// pass events on to itself.
    /// </summary>
    private readonly bool hearsEveryClick = X11Clicks.Listen();
    private bool hasSeenPointer;
    private bool isPointerLocked;

    public void Pump(InputState input)
    {
        // Clicks go first, each moving the pointer to where it happened; the present position must
        // follow, or the pointer would be left at the last click.
        while (X11Clicks.TryTake(out var click))
            Report(input, click.Point, click.IsDown);
        PumpPointer(input, Raylib.GetMousePosition());
        input.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        PumpKeys(input);
        FollowLock(input.IsPointerLocked);
    }

    /// <summary>
    /// In a window 720 high, row 0 at the top becomes 719 and row 719 becomes 0.
    /// </summary>
    private static Vector2 FromBottom(Vector2 point) => new(point.X, Raylib.GetScreenHeight() - 1 - point.Y);

    private static void Report(InputState input, Vector2 point, bool isDown)
    {
        input.MovePointer(FromBottom(point));
        if (isDown)
            input.PressPointer();
        else
            input.ReleasePointer();
    }

    private static void PumpKeys(InputState input)
    {
        // The queue also holds the keys that are up again by now.
        while (Raylib.GetKeyPressed() is not 0 and var struck)
        {
            foreach (var (native, key) in Keys)
            {
                if ((int)native == struck)
                    input.SetKey(key, isDown: true);
            }
        }
        // Coming after the queue, this releases a key that was struck and let go within the frame,
        // so its press is still reported.
        foreach (var (native, key) in Keys)
            input.SetKey(key, Raylib.IsKeyDown(native));
    }

    private void PumpPointer(InputState input, Vector2 point)
    {
        // The window says that the pointer is in its corner until it first hears of it.
        hasSeenPointer |= point != Vector2.Zero;
        if (!hasSeenPointer)
            return;
        if (hearsEveryClick)
            input.MovePointer(FromBottom(point));
        else
            Report(input, point, Raylib.IsMouseButtonDown(MouseButton.Left));
    }

    private void FollowLock(bool isWanted)
    {
        if (isWanted == isPointerLocked)
            return;
        isPointerLocked = isWanted;
        if (isWanted)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }
}
