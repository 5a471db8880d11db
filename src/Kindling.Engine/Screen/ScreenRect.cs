namespace Kindling.Engine.Screen;

/// <summary>
/// An object's rectangle on a canvas, in canvas units. Its transform stands at the pivot, so its world position is
/// its screen point; moving the transform moves the rectangle, which then keeps that distance from its anchor.
/// </summary>
[ContentName("Rect")]
public sealed partial class ScreenRect : Component
{
    private Vector2 ownSize = new(100);
    private Vector2? pivot;

    [Authored]
    public Anchor Anchor
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>Keeps the anchor this far inside the parent.</summary>
    [Authored]
    public Insets Margin
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In shares of the size, from the bottom left. It follows the anchor until it is set.</summary>
    [Authored]
    public Vector2 Pivot
    {
        get => pivot ?? Anchor.Span.Center;
        set => Change(ref pivot, value);
    }

    /// <summary>Along a side that stretches, the parent decides and a given size is ignored.</summary>
    [Authored]
    public Vector2 Size
    {
        get => Stretch == Vector2.Zero ? ownSize : ownSize * (Vector2.One - Stretch) + Room.Size * Stretch;
        set => Change(ref ownSize, value);
    }

    /// <summary>Fades this object and all below it.</summary>
    [Authored]
    public float Opacity { get; set; } = 1;

    /// <summary>Catches the pointer even without a listener, and so shields what lies below.</summary>
    [Authored]
    public bool Blocks { get; set; }

    /// <summary>The children are neither drawn nor hit outside this rectangle.</summary>
    [Authored]
    public bool Clips { get; set; }

    /// <summary>Setting it holds even where the rectangle stretches, by changing the margins.</summary>
    public float Width
    {
        get => Size.X;
        set => Resize(Size with { X = value });
    }

    /// <inheritdoc cref="Width"/>
    public float Height
    {
        get => Size.Y;
        set => Resize(Size with { Y = value });
    }

    public Vector2 AnchorMin => Anchor.Span.Min;

    /// <summary>The rectangle about its own pivot.</summary>
    public Area Area => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    /// <summary>The pixels that it covers.</summary>
    public Area ScreenArea => Area.Transformed(Transform.Matrix.Flat);

    /// <summary>1 along each side that stretches with the parent, else 0.</summary>
    private Vector2 Stretch => Anchor.Span.Size;

    public Vector2 ToLocal(Vector2 screenPoint) => Transform.ToLocal(new(screenPoint, Transform.Position.Z)).XY;

    public bool Contains(Vector2 screenPoint) =>
        Transform.Scale is { X: not 0, Y: not 0 } && Area.Contains(ToLocal(screenPoint));

    /// <summary>Has this rectangle and those around it laid out again before the frame is drawn.</summary>
    public void RequestLayout()
    {
        if (IsRunning)
            Runtime.Screen.Layouts.Request(Transform);
    }

    private void Resize(Vector2 size)
    {
        var excess = (Size - size) * Stretch;
        var (before, after) = (excess * Pivot, excess * (Vector2.One - Pivot));
        Size = size;
        Margin = new(Margin.Left + before.X, Margin.Top + after.Y, Margin.Right + after.X, Margin.Bottom + before.Y);
    }

    private void Change<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;
        member = value;
        if (settledUnder != null || IsRunning)
            SettleTree(Transform);
    }
}
