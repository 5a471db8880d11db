namespace Kindling.Game;

/// <summary>
/// Lowers a popup's bubble when the top of the window would cut it off. It sinks by half its height at most, and so
/// still leaves the screen with the thing that it hangs over.
/// </summary>
public sealed class KeptOnScreen : ScreenElement
{
    private const float Gap = 12;

    private Vector2 rest;

    protected override void OnCreate() => rest = Rect.Offset;

    protected override void OnFrame()
    {
        var anchor = Transform.Parent!;
        var room = (Runtime.Device.WindowSize.Y - anchor.Position.Y) / anchor.Scale.Y;
        var excess = rest.Y + Rect.Height + Gap - room;
        Rect.Offset = rest with { Y = rest.Y - Math.Clamp(excess, 0, Rect.Height / 2) };
    }
}
