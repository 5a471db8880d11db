namespace Kindling.Engine.Navigation;

/// <summary>
/// Keeps its object on the walkable area, at its height and out of other agents, however the object is moved. Given a
/// destination, it walks the object there.
/// </summary>
public sealed partial class NavAgent : Component
{
    // A longer move of the transform is a jump, which no wall stops.
    private const float LongestSlide = 3;

    // Agents that meet head on turn each other aside by this share of their overlap.
    private const float Sidestep = 0.3f;
    private const float ToleratedOverlap = 0.01f;

    private NavMap? map;
    private int mapVersion;

    /// <summary>Where it last left its object; none before it has looked.</summary>
    private Vector3? place;

    /// <summary>It walks on the first surface of this type.</summary>
    [Authored]
    public int AgentType { get; set; }

    /// <summary>How far it keeps from other agents. The surface says how far all keep from walls.</summary>
    [Authored]
    public float Radius { get; set; } = 0.35f;

    /// <summary>One that has been sent somewhere makes room for others. One that has not stands its ground.</summary>
    private bool GivesWay => destination != null;

    private bool IsOnArea { get; set; }

    protected override void OnEnable() => Runtime.Navigation.Add(this);

    protected override void OnDisable()
    {
        Runtime.Navigation.Remove(this);
        (map, place, IsOnArea) = (null, null, false);
        ForgetPath();
    }

    /// <summary>Puts the object at the nearest walkable point at once, and drops the path.</summary>
    public void Warp(Vector3 position)
    {
        if (!position.IsAllFinite)
            return;
        ForgetPath();
        Transform.Position = position;
        place = null;
        if (IsRunning)
            Constrain(Runtime.Navigation.BuiltMapFor(AgentType));
        Transform.SkipBlending();
    }

    /// <summary>Makes good whatever has been done to the transform or to the area since the last call.</summary>
    internal void Constrain(NavMap? current)
    {
        var wanted = Transform.Position;
        if (current == map && place == wanted && mapVersion == map?.Version)
            return;
        map = current;
        if (map == null)
        {
            IsOnArea = false;
            return;
        }
        mapVersion = map.Version;

        if (place is not { } from || Vector2.Distance(from.XZ, wanted.XZ) > LongestSlide)
            Land(map, wanted);
        else if (!IsStandable(map, from))
            Land(map, from);
        else if (from != wanted || !map.IsProvisional)
            MoveTo(map, wanted.XZ);
        else
            IsOnArea = true;
    }

    private static bool IsStandable(NavMap map, Vector3 point) =>
        map.IsWalkable(point.XZ) && !(map.IsProvisional && point.Y - map.OnFloor(point.XZ).Y > map.Walker.StepHeight);

    private void Land(NavMap map, Vector3 point)
    {
        // The bridge under a restored player may not be part of the area yet, so it waits where it was put.
        if (map.IsProvisional)
            IsOnArea = IsStandable(map, point);
        else if (IsOnArea = map.TryFindNearest(point, float.PositiveInfinity, region: null, out var found))
            point = found;
        Put(point);
    }

    private void MoveTo(NavMap map, Vector2 target)
    {
        IsOnArea = true;
        Put(
            map.OnFloor(map.Slide(place!.Value.XZ, target + WayOutOfOthers(target, isMoving: true), map.Walker.Radius))
        );
    }

    private void Put(Vector3 point)
    {
        Transform.Position = point;
        place = Transform.Position;
    }

    private void MakeRoom(NavMap map, Vector2 here)
    {
        if (WayOutOfOthers(here, isMoving: false) is var push && push != Vector2.Zero)
            Put(map.OnFloor(map.Slide(here, here + push, map.Walker.Radius)));
    }

    private Vector2 WayOutOfOthers(Vector2 at, bool isMoving)
    {
        var push = Vector2.Zero;
        foreach (var other in Runtime.Navigation.Agents)
        {
            if (other == this || !other.IsOnArea || other.place is not { } there)
                continue;
            var away = at - there.XZ;
            var apart = Radius + other.Radius - ToleratedOverlap;
            if (away.LengthSquared() >= apart * apart || (!isMoving && !GivesWay && other.GivesWay))
                continue;
            var direction = away.Normalized == Vector2.Zero ? Vector2.UnitX : away.Normalized;
            if (isMoving && GivesWay)
                direction += new Vector2(-direction.Y, direction.X) * Sidestep;
            push += direction * (apart + ToleratedOverlap - away.Length()) * (other.GivesWay ? 0.5f : 1);
        }
        return push;
    }
}
