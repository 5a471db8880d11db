namespace Kindling.Engine.Screen;

/// <summary>Floats a marker over its object, which clings to the screen's edge when the object is out of view.</summary>
[Authored]
public sealed class WaypointIndicator : Component
{
    private WaypointMarker? shown;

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
        var layer = Scene.Find<WaypointLayer>(includeInactive: true)?.Transform ?? Scene.Find<Canvas>()?.Transform;
        if (layer == null)
            return;
        shown = Marker.Spawn(layer).Require<WaypointMarker>();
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
        if (camera.Exists())
            shown.PointAt(camera.WorldToScreen(Transform.DrawnPosition + Vector3.Up * Height).XY);
    }
}
