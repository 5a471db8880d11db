namespace Kindling.Engine.Screen;

/// <summary>Tints the image on its object from one colour at the top, or the left, to another.</summary>
[Authored]
public sealed class Gradient : Component
{
    public Color Color1 { get; set; } = Color.White;
    public Color Color2 { get; set; } = Color.White;
    public bool IsHorizontal { get; set; }

    /// <summary>The tint at these shares of the image's width and height.</summary>
    public Color At(Vector2 shares) => Color.Lerp(Color1, Color2, IsHorizontal ? shares.X : 1 - shares.Y);
}
