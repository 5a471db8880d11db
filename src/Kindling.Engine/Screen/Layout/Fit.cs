namespace Kindling.Engine.Screen;

/// <summary>Gives its rectangle the size that the object's layout elements prefer.</summary>
[Authored]
public sealed class Fit : Arranger
{
    public bool Width { get; set; }
    public bool Height { get; set; }

    /// <summary>A label that would be wider wraps or shrinks instead.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    protected internal override void Arrange()
    {
        if (Width)
            Rect.Width = MathF.Min(Layout.PreferredWidth(Rect), MaxWidth);
        if (Height)
            Rect.Height = Layout.PreferredHeight(Rect);
    }
}
