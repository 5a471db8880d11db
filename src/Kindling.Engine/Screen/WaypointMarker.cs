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

    // Where the marker's middle may stand, in units of the canvas.
    private Area room;

    /// <summary>From the marker's middle to the arrow's tip.</summary>
    public float Reach { get; set; } = 80;

    /// <summary>How far the marker's middle stays from the screen's edges.</summary>
    public Insets Margin { get; set; } = new(100, 100, 100, 100);

    /// <param name="keptClear">What the marker must not hide, as someone from the feet to the top of the head, in pixels.</param>
    internal void PointAt(Vector2 target, IReadOnlyList<Area> keptClear)
    {
        var window = Runtime.Device.WindowSize;
        var scale = Canvas.ScaleIn(window);
        room = new Area(Vector2.Zero, window / scale).Inset(Margin);
        var near = target / scale + new Vector2(0, Reach);
        var clear = Cleared(near, keptClear, scale, Way.Nearest, target.X / scale);
        var fromMiddle = clear - room.Center;
        var overshoot = Vector2.Abs(fromMiddle) / (room.Size / 2);
        var beyond = MathF.Max(overshoot.X, overshoot.Y);
        var held = room.Center + fromMiddle / MathF.Max(1, beyond);
        var place = (beyond > 1 ? ClearAtEdge(held, overshoot, target.X / scale, keptClear, scale) : held) * scale;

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

    // Held at the top or bottom edge it cannot rise, so it steps along the edge; held at a side it rises along it.
    private Vector2 ClearAtEdge(
        Vector2 held,
        Vector2 overshoot,
        float targetX,
        IReadOnlyList<Area> keptClear,
        float scale
    ) => Cleared(held, keptClear, scale, overshoot.Y >= overshoot.X ? Way.Along : Way.Up, targetX);

    private enum Way
    {
        Nearest,
        Up,
        Along,
    }

    // Moving clear of one may bring it over another, so it moves until it is clear of all. Steps aside could push it
    // to and fro between two, so they are bounded, and then it rises: rising clear of each once is enough.
    private Vector2 Cleared(Vector2 middle, IReadOnlyList<Area> keptClear, float scale, Way way, float targetX)
    {
        for (var round = 0; round <= keptClear.Count; round++)
        {
            var isClear = true;
            foreach (var area in keptClear)
            {
                var kept = new Area(area.Min / scale, area.Max / scale);
                if (!Overlaps(middle, kept))
                    continue;
                middle = way switch
                {
                    Way.Nearest => NearestClear(middle, kept),
                    Way.Along => AlongEdge(middle, kept, towardRight: targetX >= kept.Center.X),
                    _ => Risen(middle, kept),
                };
                isClear = false;
            }
            if (isClear)
                return middle;
        }
        return Cleared(middle, keptClear, scale, Way.Up, targetX);
    }

    // Over someone's head the marker takes the shortest way clear of them: up, or to either side. Its arrow still
    // points at its object.
    private Vector2 NearestClear(Vector2 middle, Area kept)
    {
        var up = Risen(middle, kept);
        var left = Aside(middle, kept, toRight: false);
        var right = Aside(middle, kept, toRight: true);
        var nearer = Vector2.Distance(left, middle) < Vector2.Distance(right, middle) ? left : right;
        return Vector2.Distance(nearer, middle) < Vector2.Distance(up, middle) ? nearer : up;
    }

    // Along the edge it steps to the side where its object lies, unless that side is beyond the margin.
    private Vector2 AlongEdge(Vector2 middle, Area kept, bool towardRight)
    {
        var toward = Aside(middle, kept, towardRight);
        return toward.X >= room.Min.X && toward.X <= room.Max.X ? toward : Aside(middle, kept, !towardRight);
    }

    private Vector2 Risen(Vector2 middle, Area kept) => middle with { Y = kept.Max.Y + Rect.Area.Size.Y / 2 };

    private Vector2 Aside(Vector2 middle, Area kept, bool toRight) =>
        middle with
        {
            X = toRight ? kept.Max.X + Rect.Area.Size.X / 2 : kept.Min.X - Rect.Area.Size.X / 2,
        };

    // Edges that touch, give or take a rounding, do not overlap; else a marker moved clear would seem to be over still.
    private bool Overlaps(Vector2 middle, Area kept)
    {
        const float touching = 0.01f;
        var half = Rect.Area.Size / 2 - new Vector2(touching);
        var isOver = MathF.Abs(middle.X - kept.Center.X) < half.X + kept.Size.X / 2;
        var isAcross = middle.Y - half.Y < kept.Max.Y && middle.Y + half.Y > kept.Min.Y;
        return isOver && isAcross;
    }
}
