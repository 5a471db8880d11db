namespace Kindling.Game;

/// <summary>Makes its rectangle as large as the canvas, whatever its parent's size.</summary>
public sealed class StretchRectToScreen : ScreenElement
{
    protected override void OnFirstFrame()
    {
        var canvas = InParents<Canvas>()!.Rect;
        Rect.Height = canvas.Height;
        Rect.Width = canvas.Width;
    }
}
