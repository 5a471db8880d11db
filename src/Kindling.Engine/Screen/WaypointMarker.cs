namespace Kindling.Engine.Screen;

/// <summary>
/// What a waypoint shows: an upright body, and an arrow that swings about it. Held back from the screen's edge, it
/// trades the arrow for its edge arrow, so that it cannot be read as marking whatever lies under it there.
/// </summary>
[Authored]
public sealed class WaypointMarker : ScreenElement
{
    /// <summary>Points down when it is not turned.</summary>
    [Required]
    public Transform Arrow { get; set; } = null!;

    /// <summary>Points down when it is not turned, and stands in for the arrow while the object lies beyond the margin.</summary>
    public Transform? Edge { get; set; }

    public Image? Icon { get; set; }

    /// <summary>From the marker's middle to the arrow's tip.</summary>
    public float Reach { get; set; } = 80;

    /// <summary>How far the marker's middle stays from the screen's edges.</summary>
    public Insets Margin { get; set; } = new(100, 100, 100, 100);

    /// <param name="keptClear">From the feet to the top of the head of each whom the marker must not hide, in pixels.</param>
    internal void PointAt(Vector2 target, IReadOnlyList<(Vector2 Foot, Vector2 Top)> keptClear)
    {
        var window = Runtime.Device.WindowSize;
        var scale = Canvas.ScaleIn(window);
        var room = new Area(Vector2.Zero, window / scale).Inset(Margin);
        var above = ClearOfAll(target / scale + new Vector2(0, Reach), keptClear, scale);
        var fromMiddle = above - room.Center;
        var overshoot = Vector2.Abs(fromMiddle) / (room.Size / 2);
        var beyond = MathF.Max(overshoot.X, overshoot.Y);
        var place = (room.Center + fromMiddle / MathF.Max(1, beyond)) * scale;

        var toward = target - place;
        Transform.Position = new(place, 0);
        var turn = new Vector3(0, 0, MathF.Atan2(toward.X, -toward.Y) * Scalar.DegreesPerRadian);
        Arrow.LocalEuler = turn;
        if (Edge == null)
            return;
        Edge.LocalEuler = turn;
        Edge.Owner.SetActive(beyond > 1);
        Arrow.Owner.SetActive(beyond <= 1);
    }

    // Rising clear of one may bring it over another, so it rises until it is clear of all; as it only rises, it ends.
    private Vector2 ClearOfAll(Vector2 middle, IReadOnlyList<(Vector2 Foot, Vector2 Top)> keptClear, float scale)
    {
        for (var hasRisen = true; hasRisen; )
        {
            hasRisen = false;
            foreach (var (foot, top) in keptClear)
            {
                var risen = ClearOf(middle, foot / scale, top / scale);
                hasRisen |= risen != middle;
                middle = risen;
            }
        }
        return middle;
    }

    // Over someone's head the marker rises until it is clear of them, its arrow still pointing down at its object.
    private Vector2 ClearOf(Vector2 middle, Vector2 foot, Vector2 top)
    {
        var half = Rect.Area.Size / 2;
        var figureHalfWidth = (top.Y - foot.Y) / 3;
        var isOver = MathF.Abs(middle.X - top.X) < half.X + figureHalfWidth;
        var isAcross = middle.Y - half.Y < top.Y && middle.Y + half.Y > foot.Y;
        return isOver && isAcross ? middle with { Y = top.Y + half.Y } : middle;
    }
}
