namespace Kindling.Engine.Screen;

/// <summary>Floats a marker over its object, which clings to the screen's edge when the object is out of view.</summary>
[Authored]
public sealed class WaypointIndicator : Component
{
    private readonly List<(Vector2 Foot, Vector2 Top)> spans = [];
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

    private List<(Vector2 Foot, Vector2 Top)> SpansKeptClear(Camera camera)
    {
        spans.Clear();
        if (layer == null)
            return spans;
        if (layer.KeptClear is { } figure)
            spans.Add(ScreenSpanOf(camera, figure));
        foreach (var other in layer.OthersKeptClear)
        {
            if (other.Exists() && other.Owner.IsActiveInScene && !Transform.IsWithin(other))
                spans.Add(ScreenSpanOf(camera, other));
        }
        return spans;
    }

    /// <summary>From the feet to the top of the head, in pixels.</summary>
    private (Vector2 Foot, Vector2 Top) ScreenSpanOf(Camera camera, Transform figure)
    {
        var foot = figure.DrawnPosition;
        return (camera.WorldToScreen(foot).XY, camera.WorldToScreen(foot + Vector3.Up * layer!.KeptClearHeight).XY);
    }
}
