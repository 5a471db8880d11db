namespace Kindling.Engine.Input;

/// <summary>
/// The pointer and the keys. The host reports what happens between frames, and the next frame takes it in the same
/// order, so a click that is over before that frame still counts.
/// </summary>
public sealed class InputState
{
    private const float PointerAxisPerPixel = 0.1f;

    private static readonly Vector2 Unseen = new(-1);

    private readonly List<PointerReport> reports = [];
    private Vector2 reportedPointer = Unseen;
    private float reportedWheel;
    private int reportedKeys;
    private int struckKeys;
    private int heldKeys;

    /// <summary>In pixels from the bottom left. Outside the window until it is first moved.</summary>
    public Vector2 Pointer { get; private set; } = Unseen;

    /// <summary>How far the pointer has come since the last frame.</summary>
    public Vector2 PointerMotion { get; private set; }

    public bool IsPointerDown { get; private set; }
    public bool WasPointerPressed { get; private set; }
    public bool WasPointerReleased { get; private set; }

    /// <summary>Whether the pointer or a steering key went down in this frame.</summary>
    public bool WasTouched { get; private set; }

    /// <summary>This frame's notches of the wheel; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>Asks the host to hide the pointer and keep it in the window.</summary>
    public bool IsPointerLocked { get; set; }

    /// <summary>Where W A S D and the arrows point: -1, 0 or 1 each way.</summary>
    public Vector2 Steering =>
        new(Either(Key.D, Key.Right) - Either(Key.A, Key.Left), Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    /// <summary>What the pointer did since the last frame, in order.</summary>
    internal List<PointerReport> PointerReports { get; } = [];

    public bool IsHeld(Key key) => (heldKeys & Bit(key)) != 0;

    public float Axis(string name) =>
        name switch
        {
            "Horizontal" => Steering.X,
            "Vertical" => Steering.Y,
            "Mouse X" => PointerMotion.X * PointerAxisPerPixel,
            "Mouse Y" => PointerMotion.Y * PointerAxisPerPixel,
            _ => throw new ArgumentException($"There is no input axis \"{name}\".", nameof(name)),
        };

    public void MovePointer(Vector2 point)
    {
        if (point != reportedPointer)
            reports.Add(new(PointerAction.Move, reportedPointer = point));
    }

    public void PressPointer() => reports.Add(new(PointerAction.Press, reportedPointer));

    public void ReleasePointer() => reports.Add(new(PointerAction.Release, reportedPointer));

    public void TurnWheel(float notches) => reportedWheel += notches;

    public void SetKey(Key key, bool isDown)
    {
        if (isDown)
            struckKeys |= Bit(key) & ~reportedKeys;
        reportedKeys = isDown ? reportedKeys | Bit(key) : reportedKeys & ~Bit(key);
    }

    internal void BeginFrame()
    {
        // Learning where the pointer is does not mean that it has moved.
        PointerMotion = Pointer == Unseen ? Vector2.Zero : reportedPointer - Pointer;
        Pointer = reportedPointer;
        (Wheel, reportedWheel) = (reportedWheel, 0);
        WasPointerPressed = WasPointerReleased = false;
        PointerReports.Clear();
        foreach (var report in reports)
            Take(report);
        reports.Clear();

        WasTouched = WasPointerPressed || (struckKeys & ~Bit(Key.LeftShift)) != 0;
        (heldKeys, struckKeys) = (reportedKeys | struckKeys, 0);
    }

    private static int Bit(Key key) => 1 << (int)key;

    private float Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;

    private void Take(PointerReport report)
    {
        if (report.Action != PointerAction.Move)
        {
            var isPress = report.Action == PointerAction.Press;
            if (isPress == IsPointerDown)
                return;
            IsPointerDown = isPress;
            WasPointerPressed |= isPress;
            WasPointerReleased |= !isPress;
        }
        PointerReports.Add(report);
    }
}

internal enum PointerAction
{
    Move,
    Press,
    Release,
}

internal readonly record struct PointerReport(PointerAction Action, Vector2 Point);
