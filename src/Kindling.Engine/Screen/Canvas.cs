namespace Kindling.Engine.Screen;

/// <summary>
/// The root of a tree of rectangles, as large as the window. Disabled, it is neither drawn nor hit, but its
/// components run on.
/// </summary>
public sealed class Canvas : ScreenElement, IChecked
{
    /// <summary>The height of every canvas in its own units, in any window that is at least 4:3.</summary>
    public const float Height = 1080;

    /// <summary>In a narrower window a canvas keeps this width and grows taller, so that all on it still fits.</summary>
    private const float LeastWidth = 1440;

    /// <summary>A canvas lies over those of a lower order.</summary>
    [Authored]
    public int Order { get; set; }

    /// <summary>The pixels to a canvas unit in a window of this size.</summary>
    public static float ScaleIn(Vector2 window) => MathF.Min(window.Y / Height, window.X / LeastWidth);

    void IChecked.Check(Inspection inspection)
    {
        if (Owner.Parent?.InParents<Canvas>() is { } outer)
            inspection.Fault($"expected a canvas of its own, but this one lies within {outer.Owner.Path}");
    }

    protected override void OnCreate() => Runtime.Screen.Add(this);

    protected override void OnDestroy() => Runtime.Screen.Remove(this);

    internal void Cover(Vector2 window)
    {
        var scale = ScaleIn(window);
        Rect.Anchor = Anchor.Center;
        Rect.Size = window / scale;
        Transform.LocalScale = new(scale);
        Transform.Rotation = Quaternion.Identity;
        Transform.Position = new(window / 2, 0);
    }
}
