namespace Kindling.Engine.Screen;

/// <summary>
/// A stick that appears wherever its rectangle is pressed. The steering keys drive it too, unless a panel covers it.
/// Whatever takes the screen from it, a panel, an ad or a film, and the window's loss of focus, take the stick and the
/// keys out of the player's hand: what was held before steers no more until it is taken hold of again.
/// </summary>
[Authored]
public sealed class Joystick : ScreenElement, IPressListener, IDragListener
{
    /// <summary>While this is off the direction reads zero; the two single readings do not.</summary>
    public bool isActive = true;

    private Vector2? origin;
    private Vector2 pull;
    private Vector2 keys;
    private long keysFrame = -1;
    private bool areKeysLetGo;

    /// <summary>Shown at the spot that was pressed.</summary>
    public Transform? Ring { get; set; }

    /// <summary>A child of the ring, which follows the pointer.</summary>
    public Transform? Knob { get; set; }

    /// <summary>How far, in canvas units, the pointer must pull for full tilt.</summary>
    public float Radius { get; set; } = 100;

    /// <summary>At most 1 long.</summary>
    public Vector2 Direction => isActive ? Tilt : Vector2.Zero;

    public float Horizontal => Tilt.X;
    public float Vertical => Tilt.Y;

    private Vector2 Tilt => origin != null ? pull : Keys;

    private Vector2 Keys
    {
        get
        {
            if (keysFrame != Time.Frame)
            {
                var steering = Runtime.Input.Steering.Normalized;
                areKeysLetGo &= steering != Vector2.Zero;
                var isSteered = steering != Vector2.Zero && IsUncovered && !areKeysLetGo;
                (keys, keysFrame) = (isSteered ? steering : Vector2.Zero, Time.Frame);
            }
            return keys;
        }
    }

    // Two spots are tried, since a popup that passes over one of them is no panel.
    private bool IsUncovered => IsRunning && (IsTopmostAt(new(0.5f)) || IsTopmostAt(new(0.25f, 0.2f)));

    protected override void OnEnable() => Ring?.Owner.SetActive(false);

    protected override void OnDisable() => origin = null;

    protected override void OnFrame()
    {
        if (!isActive || !IsUncovered)
            LetGoOfAll();
    }

    protected override void OnFocusLost() => LetGoOfAll();

    void IPressListener.OnPointerPress(PointerEvent pointer)
    {
        origin = pointer.Position;
        Ring?.Position = new(pointer.Position, 0);
        Pull(pointer.Position);
    }

    void IDragListener.OnPointerDrag(PointerEvent pointer) => Pull(pointer.Position);

    void IPressListener.OnPointerRelease(PointerEvent pointer) => LetGo();

    private bool IsTopmostAt(Vector2 shares) =>
        Runtime.Screen.TopmostAt(Rect.ScreenArea.At(shares))?.Transform.IsWithin(Transform) ?? false;

    private void Pull(Vector2 to)
    {
        if (origin is not { } from)
            return;
        pull = (to - from) / (Radius * Transform.Scale.Y);
        if (pull.Length() > 1)
            pull = pull.Normalized;
        Ring?.Owner.SetActive(isActive);
        Knob?.LocalPosition = new(pull * Radius, 0);
    }

    private void LetGoOfAll()
    {
        LetGo();
        areKeysLetGo |= Runtime.Input.Steering != Vector2.Zero;
    }

    private void LetGo()
    {
        origin = null;
        Ring?.Owner.SetActive(false);
    }
}
