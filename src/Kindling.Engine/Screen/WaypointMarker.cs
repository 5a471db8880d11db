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

    /// <param name="keptClear">What the marker must not hide, as someone from the feet to the top of the head, in pixels.</param>
    internal void PointAt(Vector2 target, IReadOnlyList<Area> keptClear)
    {
        var window = Runtime.Device.WindowSize;
        var scale = Canvas.ScaleIn(window);
        var room = new Area(Vector2.Zero, window / scale).Inset(Margin);
        var above = ClearOfAll(target / scale + new Vector2(0, Reach), keptClear, scale);
        var fromMiddle = above - room.Center;
        var overshoot = Vector2.Abs(fromMiddle) / (room.Size / 2);
        var beyond = MathF.Max(overshoot.X, overshoot.Y);
        var held = room.Center + fromMiddle / MathF.Max(1, beyond);
        var place = ClearAtEdge(held, overshoot, target.X / scale, keptClear, scale) * scale;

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
    private Vector2 ClearOfAll(Vector2 middle, IReadOnlyList<Area> keptClear, float scale)
    {
        for (var hasRisen = true; hasRisen; )
        {
            hasRisen = false;
            foreach (var area in keptClear)
            {
                var risen = ClearOf(middle, new(area.Min / scale, area.Max / scale));
                hasRisen |= risen != middle;
                middle = risen;
            }
        }
        return middle;
    }

    // Held at the top or bottom edge it cannot rise, so it steps along the edge; held at a side it rises along it.
    private Vector2 ClearAtEdge(
        Vector2 held,
        Vector2 overshoot,
        float targetX,
        IReadOnlyList<Area> keptClear,
        float scale
    )
    {
        if (MathF.Max(overshoot.X, overshoot.Y) <= 1)
            return held;
        return overshoot.Y >= overshoot.X
            ? AsideOfAll(held, targetX, keptClear, scale)
            : ClearOfAll(held, keptClear, scale);
    }

    // It steps to the side where its object lies. The steps are bounded, for two of them could push it to and fro.
    private Vector2 AsideOfAll(Vector2 middle, float targetX, IReadOnlyList<Area> keptClear, float scale)
    {
        var half = Rect.Area.Size / 2;
        for (var round = 0; round <= keptClear.Count; round++)
        {
            var hasMoved = false;
            foreach (var area in keptClear)
            {
                var kept = new Area(area.Min / scale, area.Max / scale);
                if (!Overlaps(middle, kept))
                    continue;
                var x = targetX < kept.Center.X ? kept.Min.X - half.X : kept.Max.X + half.X;
                middle = middle with { X = x };
                hasMoved = true;
            }
            if (!hasMoved)
                break;
        }
        return middle;
    }

    private bool Overlaps(Vector2 middle, Area kept)
    {
        var half = Rect.Area.Size / 2;
        var isOver = MathF.Abs(middle.X - kept.Center.X) < half.X + kept.Size.X / 2;
        var isAcross = middle.Y - half.Y < kept.Max.Y && middle.Y + half.Y > kept.Min.Y;
        return isOver && isAcross;
    }

    // Over someone's head the marker rises until it is clear of them, its arrow still pointing down at its object.
    private Vector2 ClearOf(Vector2 middle, Area kept) =>
        Overlaps(middle, kept) ? middle with { Y = kept.Max.Y + Rect.Area.Size.Y / 2 } : middle;
}
