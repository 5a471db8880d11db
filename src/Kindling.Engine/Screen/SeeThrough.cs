namespace Kindling.Engine.Screen;

/// <summary>
/// Fades while someone whom the waypoints keep clear stands behind it, or a child of a rectangle watched lies behind it,
/// so that a zombie that comes up under the counters, and its health bar, can still be seen.
/// </summary>
[Authored]
public sealed class SeeThrough : ScreenElement
{
    private WaypointLayer? layer;

    /// <summary>Whose children count as well, as the health bars.</summary>
    public List<ScreenRect> Watched { get; set; } = [];

    /// <summary>How much of it still shows while someone is behind it.</summary>
    public float Faded { get; set; } = 0.3f;

    /// <summary>How much opacity it gains or loses in a second.</summary>
    public float Speed { get; set; } = 4;

    protected override void OnFirstFrame() => layer = Scene.Find<WaypointLayer>(includeInactive: true);

    protected override void OnFrame()
    {
        var wanted = IsAnyoneBehind() ? Faded : 1;
        Rect.Opacity = Scalar.MoveTowards(Rect.Opacity, wanted, Speed * Time.RealDelta);
    }

    private bool IsAnyoneBehind()
    {
        var area = Rect.ScreenArea;
        foreach (var folder in Watched)
        {
            var children = folder.Transform.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (
                    children[i].Owner.IsActiveInScene
                    && children[i].Get<ScreenRect>() is { } shown
                    && Overlap(area, shown.ScreenArea)
                )
                    return true;
            }
        }
        if (layer == null || Camera.Main is not { } camera)
            return false;
        if (layer.KeptClear is { } player && Overlap(area, layer.SpanOf(camera, player)))
            return true;
        foreach (var other in layer.OthersKeptClear)
        {
            if (other.Exists() && other.Owner.IsActiveInScene && Overlap(area, layer.SpanOf(camera, other)))
                return true;
        }
        return false;
    }

    private static bool Overlap(Area one, Area other) => !one.Within(other).IsEmpty;
}
