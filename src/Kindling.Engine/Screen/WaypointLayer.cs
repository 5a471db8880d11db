namespace Kindling.Engine.Screen;

/// <summary>Marks the place on a canvas that holds the waypoints' markers. Without one they lie lowest on the first.</summary>
public sealed class WaypointLayer : ScreenElement;
