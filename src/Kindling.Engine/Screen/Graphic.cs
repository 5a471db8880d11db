namespace Kindling.Engine.Screen;

/// <summary>Something drawn in a rectangle. It does not catch the pointer.</summary>
public abstract class Graphic : ScreenElement, ILayoutElement
{
    [Authored]
    public Color Color { get; set; } = Color.White;

    public abstract float PreferredWidth { get; }
    public abstract float PreferredHeight { get; }
}
