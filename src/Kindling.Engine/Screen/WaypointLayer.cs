namespace Kindling.Engine.Screen;

/// <summary>Marks the place on a canvas that holds the waypoints' markers. Without one they lie lowest on the first.</summary>
public sealed class WaypointLayer : ScreenElement
{
    /// <summary>Someone in the world whom no marker may hide, as the player.</summary>
    public Transform? KeptClear { get; set; }

    /// <summary>Others whose heads a marker keeps clear of where it marks something else, as zombies.</summary>
    public HashSet<Transform> OthersKeptClear { get; } = [];

    /// <summary>What the screen shows over someone, as the player's thoughts: markers rise above those shown.</summary>
    public HashSet<ScreenRect> ShownKeptClear { get; } = [];

    /// <summary>How tall what is kept clear stands, in metres.</summary>
    public float KeptClearHeight { get; set; } = 2;

    /// <summary>Where someone kept clear stands on the screen, in pixels.</summary>
    public Area SpanOf(Camera camera, Transform figure) => SpanOver(camera, figure.DrawnPosition, KeptClearHeight);

    /// <summary>From the feet to the top of the head, as wide as a third of that on either side, in pixels.</summary>
    public static Area SpanOver(Camera camera, Vector3 standing, float height)
    {
        var foot = camera.WorldToScreen(standing).XY;
        var top = camera.WorldToScreen(standing + Vector3.Up * height).XY;
        var halfWidth = MathF.Abs(top.Y - foot.Y) / 3;
        return new(
            Vector2.Min(foot, top) - new Vector2(halfWidth, 0),
            Vector2.Max(foot, top) + new Vector2(halfWidth, 0)
        );
    }
}
