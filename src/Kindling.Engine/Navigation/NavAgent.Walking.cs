namespace Kindling.Engine.Navigation;

public sealed partial class NavAgent
{
    private const float Acceleration = 20;

    // It slows over the last stretch to this many times the distance left a second, but not to a crawl.
    private const float Braking = 10;
    private const float SlowestSpeed = 0.8f;
    private const float NearEnough = 0.001f;

    private float pace;
    private bool hasArrived;

    [Authored]
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    [Authored]
    public float TurnSpeed { get; set; } = 480;

    /// <summary>How far short of the end of its path it stops.</summary>
    [Authored]
    public float StoppingDistance { get; set; }

    /// <summary>A stopped agent keeps its path, and goes on when it is let.</summary>
    public bool IsStopped
    {
        get;
        set
        {
            field = value;
            if (value)
                Halt();
        }
    }

    /// <summary>Along its path; zero without one.</summary>
    public float RemainingDistance { get; private set; }

    /// <summary>Exactly zero unless it is on its way.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    internal void Walk(float seconds)
    {
        if (map == null || !IsOnArea || place is not { } here)
            return;
        if (path.Corners.Count > 0 && !hasArrived)
        {
            PassCorners(map, here.XZ);
            RemainingDistance = path.LengthFrom(here);
            hasArrived = RemainingDistance <= StoppingDistance + NearEnough;
        }
        if (path.Corners.Count == 0 || hasArrived || IsStopped || !(Speed > 0))
        {
            Halt();
            MakeRoom(map, here.XZ);
        }
        else if (seconds > 0)
            StepToward(map, here.Flat, path.Corners[0].Flat, seconds);
    }

    private void Halt() => (pace, DesiredVelocity) = (0, Vector3.Zero);

    private void PassCorners(NavMap map, Vector2 here)
    {
        var corners = path.Corners;
        while (
            corners.Count > 1
            && (Vector2.Distance(here, corners[0].XZ) < NavTile.Spacing / 2 || map.IsClear(here, corners[1].XZ))
        )
            corners.RemoveAt(0);
    }

    private void StepToward(NavMap map, Vector3 here, Vector3 corner, float seconds)
    {
        var direction = (corner - here).Normalized;
        DesiredVelocity = direction * Speed;
        pace = MathF.Min(
            MathF.Min(pace + Acceleration * seconds, Speed),
            MathF.Max(RemainingDistance * Braking, SlowestSpeed)
        );
        var target = here.MovedTowards(corner, MathF.Min(pace * seconds, RemainingDistance - StoppingDistance));
        MoveTo(map, target.XZ);
        Transform.Rotation = Transform.Rotation.TurnedTowards(Quaternion.Facing(direction), TurnSpeed * seconds);
        RemainingDistance = path.LengthFrom(place!.Value);

        // Others have pushed it round a corner that its path does not know.
        if (place.Value.Flat.DistanceTo(target) > pace * seconds / 2 && !map.IsClear(place.Value.XZ, corner.XZ))
            plannedVersion = null;
    }
}
