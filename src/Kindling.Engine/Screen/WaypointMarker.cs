namespace Kindling.Engine.Screen;

/// <summary>What a waypoint shows: an upright body, and an arrow that swings about it.</summary>
[Authored]
public sealed class WaypointMarker : ScreenElement
{
    /// <summary>Points down when it is not turned.</summary>
    [Required]
    public Transform Arrow { get; set; } = null!;

    public Image? Icon { get; set; }

    /// <summary>From the marker's middle to the arrow's tip.</summary>
    public float Reach { get; set; } = 80;

    /// <summary>How far the marker's middle stays from the screen's edges.</summary>
    public Insets Margin { get; set; } = new(100, 100, 100, 100);

    internal void PointAt(Vector2 target)
    {
        var window = Runtime.Device.WindowSize;
        var scale = Canvas.ScaleIn(window);
        var room = new Area(Vector2.Zero, window / scale).Inset(Margin);
        var fromMiddle = target / scale + new Vector2(0, Reach) - room.Center;
        var overshoot = Vector2.Abs(fromMiddle) / (room.Size / 2);
        var place = (room.Center + fromMiddle / MathF.Max(1, MathF.Max(overshoot.X, overshoot.Y))) * scale;

        var toward = target - place;
        Transform.Position = new(place, 0);
        Arrow.LocalEuler = new(0, 0, MathF.Atan2(toward.X, -toward.Y) * Scalar.DegreesPerRadian);
    }
}
