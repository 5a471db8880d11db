namespace Kindling.Game;

/// <summary>Makes its rectangle as large as the canvas, whatever its parent's size.</summary>
public sealed class StretchRectToScreen : Component
{
    protected override void OnFirstFrame() =>
        Require<ScreenRect>().Size = InParents<Canvas>()!.Require<ScreenRect>().Size;
}
