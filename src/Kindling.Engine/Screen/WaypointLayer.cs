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
}
