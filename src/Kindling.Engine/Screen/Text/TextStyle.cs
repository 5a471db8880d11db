namespace Kindling.Engine.Screen;

/// <summary>The look of a text that is drawn straight onto the window.</summary>
[Authored]
public sealed class TextStyle
{
    /// <summary>In pixels.</summary>
    public float FontSize { get; set; } = 16;

    public Color Color { get; set; } = Color.White;
}

/// <param name="TopLeft">In pixels from the window's top left.</param>
/// <param name="Size">The box that the text starts in, in pixels.</param>
public readonly record struct OverlayText(string Text, Vector2 TopLeft, Vector2 Size, TextStyle Style);
