namespace Kindling.Engine.Screen;

/// <summary>Floats a marker over its object, which clings to the screen's edge when the object is out of view.</summary>
[Authored]
public sealed class WaypointIndicator : Component
{
    private readonly List<Area> spans = [];
    private WaypointMarker? shown;
    private WaypointLayer? layer;

    /// <summary>A screen object with a <see cref="WaypointMarker"/>.</summary>
    [Required]
    public Template Marker { get; set; } = null!;

    /// <summary>Shown in place of the marker's own icon.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>The metres above the object at which the marker points.</summary>
    public float Height { get; set; } = 2;

    protected override void OnEnable() => Runtime.Screen.Waypoints.Add(this);

    protected override void OnFirstFrame()
    {
        layer = Scene.Find<WaypointLayer>(includeInactive: true);
        if ((layer?.Transform ?? Scene.Find<Canvas>()?.Transform) is not { } folder)
            return;
        shown = Marker.Spawn(folder).Require<WaypointMarker>();
        shown.Transform.SiblingIndex = 0;
        if (Icon != null && shown.Icon != null)
            shown.Icon.Sprite = Icon;
    }

    protected override void OnDisable()
    {
        Runtime.Screen.Waypoints.Remove(this);
        shown?.Owner.SetActive(false);
    }

    protected override void OnDestroy() => shown?.Owner.Destroy();

    internal void PlaceMarker()
    {
        if (!shown.Exists())
            return;
        var camera = Camera.Main;
        shown.Owner.SetActive(camera.Exists());
        if (!camera.Exists())
            return;
        var target = camera.WorldToScreen(Transform.DrawnPosition + Vector3.Up * Height).XY;
        shown.PointAt(target, SpansKeptClear(camera));
    }

    private List<Area> SpansKeptClear(Camera camera)
    {
        spans.Clear();
        // A marker stands over its own object, clear of it, unless the screen's edge holds it down over it.
        spans.Add(WaypointLayer.SpanOver(camera, Transform.DrawnPosition, Height));
        if (layer == null)
            return spans;
        if (layer.KeptClear is { } figure)
            spans.Add(layer.SpanOf(camera, figure));
        foreach (var other in layer.OthersKeptClear)
        {
            if (other.Exists() && other.Owner.IsActiveInScene && !Transform.IsWithin(other))
                spans.Add(layer.SpanOf(camera, other));
        }
        foreach (var shownOver in layer.ShownKeptClear)
        {
            if (shownOver.Exists() && shownOver.Owner.IsActiveInScene)
                spans.Add(ShownArea(shownOver));
        }
        return spans;
    }

    // A bubble's caption stands beyond its own rectangle.
    private static Area ShownArea(ScreenRect rect)
    {
        var area = rect.ScreenArea;
        var parts = rect.Transform.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Owner.IsActive && parts[i].Get<ScreenRect>() is { } part)
                area = area.Including(part.ScreenArea);
        }
        return area;
    }
}
