namespace Kindling.Game;

/// <summary>
/// Lowers a popup's bubble when the top of the window would cut it off, and moves it aside when a side would, so that
/// it is always whole and its button can be pressed; moved aside, its tail stays over the thing as long as the bubble
/// reaches that far.
/// </summary>
public sealed class KeptOnScreen : ScreenElement
{
    private const float Gap = 12;

    // A tail at the very end of the bubble would stand beside its rounded corner rather than under it.
    private const float CornerRoom = 40;

    public ScreenRect tail = null!;

    /// <summary>Canvas units at the top of the window that the bubble keeps clear of, such as the HUD's row there.</summary>
    public float top = Gap;

    private Vector2 rest;
    private Vector2 tailRest;

    protected override void OnCreate() => (rest, tailRest) = (Rect.Offset, tail.Offset);

    protected override void OnFrame()
    {
        var anchor = Transform.Parent!;
        var window = Runtime.Device.WindowSize;
        var room = (window.Y - anchor.Position.Y) / anchor.Scale.Y;
        var excess = rest.Y + Rect.Height + top - room;
        var aside = Aside(anchor.Position.X / anchor.Scale.X, (window.X - anchor.Position.X) / anchor.Scale.X);
        var sink = MathF.Max(0, excess);
        Rect.Offset = new(rest.X + aside, rest.Y - sink);

        // Sunk further, the bubble covers the thing, and a tail would point at the ground below it.
        tail.Owner.SetActive(sink <= Rect.Height / 2);
        var reach = MathF.Max(0, (Rect.Width - tail.Width) / 2 - CornerRoom);
        tail.Offset = tailRest with { X = tailRest.X - Math.Clamp(aside, -reach, reach) };
    }

    /// <summary>How far to move the bubble right (or left, below 0) so that it keeps clear of both sides.</summary>
    private float Aside(float roomLeft, float roomRight)
    {
        var half = Rect.Width / 2;
        var overLeft = half - rest.X + Gap - roomLeft;
        var overRight = half + rest.X + Gap - roomRight;
        return overLeft > 0 ? overLeft
            : overRight > 0 ? -overRight
            : 0;
    }
}
