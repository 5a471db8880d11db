namespace Kindling.Game;

/// <summary>Keeps a waypoint's icon upright while the arrow around it turns.</summary>
public sealed class WaypointIconLayer : Component
{
    protected override void OnFrame() => Transform.Rotation = Quaternion.Identity;
}
