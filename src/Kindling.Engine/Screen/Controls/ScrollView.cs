namespace Kindling.Engine.Screen;

/// <summary>A window on a larger child, which the player drags, flings or turns with the wheel.</summary>
[Authored]
public sealed class ScrollView : ScreenElement, IPressListener, IDragListener, IWheelListener
{
    private const float UnitsPerNotch = 120;
    private const float Friction = 5;
    private const float ShortestThumb = 60;

    private float speed;
    private float draggedThisFrame;
    private bool isDragged;

    /// <summary>A child that is anchored at the top, or at the left for a view that flows right.</summary>
    [Required]
    public ScreenRect Content { get; set; } = null!;

    public Flow Flow { get; set; }

    /// <summary>Shows which part is in view. It is anchored like the content, and hidden when everything fits.</summary>
    public ScreenRect? Thumb { get; set; }

    /// <summary>How far the content is scrolled from its start, in canvas units.</summary>
    [Transient]
    public float Scrolled
    {
        get => Vector2.Dot(Content.Offset, Forward);
        set => Content.Offset += Forward * (Math.Clamp(value, 0, Range) - Scrolled);
    }

    public float Range => MathF.Max(LengthOf(Content) - LengthOf(Rect), 0);

    /// <summary>The way the content moves to show more of itself.</summary>
    private Vector2 Forward => Flow == Flow.Down ? Vector2.UnitY : -Vector2.UnitX;

    protected override void OnCreate() => Rect.Clips = true;

    protected override void OnDisable() => (speed, isDragged) = (0, false);

    protected override void OnFrame()
    {
        var seconds = Time.RealDelta;
        if (isDragged && seconds > 0)
            speed = float.Lerp(speed, draggedThisFrame / seconds, 0.5f);
        else
        {
            Scrolled += speed * seconds;
            speed = MathF.Abs(speed) < 5 ? 0 : speed * MathF.Exp(-Friction * seconds);
        }
        draggedThisFrame = 0;
        ShowThumb();
    }

    void IPressListener.OnPointerPress(PointerEvent pointer) => speed = 0;

    void IDragListener.OnPointerDrag(PointerEvent pointer)
    {
        var distance = Vector2.Dot(pointer.Motion / Transform.Scale.XY, Forward);
        isDragged = true;
        draggedThisFrame += distance;
        Scrolled += distance;
    }

    void IDragListener.OnPointerDragEnd(PointerEvent pointer) => isDragged = false;

    void IWheelListener.OnWheel(float notches)
    {
        speed = 0;
        Scrolled -= notches * UnitsPerNotch;
    }

    private float LengthOf(ScreenRect rect) => Flow == Flow.Down ? rect.Height : rect.Width;

    private void ShowThumb()
    {
        Thumb?.Owner.SetActive(Range > 0);
        if (Thumb == null || Range == 0)
            return;
        var track = LengthOf(Rect) - Vector2.Dot(Thumb.Margin.Total, Vector2.Abs(Forward));
        var length = MathF.Max(track * LengthOf(Rect) / LengthOf(Content), ShortestThumb);
        Thumb.Size = Flow == Flow.Down ? Thumb.Size with { Y = length } : Thumb.Size with { X = length };
        Thumb.Offset = -Forward * (track - length) * Scrolled / Range;
    }
}
