namespace Kindling.Engine.Navigation;

// A chase gives a new destination every frame. So a search is the last resort, after a straight line and after
// bending the end of the path that there is.
public sealed partial class NavAgent
{
    // A path is bent while the destination strays from the one searched for by less than this, or this share of its length.
    private const float LeastDrift = 0.5f;
    private const float DriftShare = 0.25f;

    private readonly NavPath path = new();
    private Vector3? destination;
    private Vector3 searchedFor;

    /// <summary>The version of the map that the path is good for.</summary>
    private int? plannedVersion;
    private bool isQueued;

    /// <summary>From a new destination until the path there is known. Meanwhile it follows the old one.</summary>
    public bool IsPathPending { get; private set; }

    internal bool IsSearching { get; private set; }

    /// <summary>Where the destination cannot be reached, it walks to the nearest point that can.</summary>
    public void SetDestination(Vector3 position)
    {
        if (!IsRunning || !position.IsAllFinite)
            return;
        destination = position;
        IsPathPending = true;
    }

    internal void Plan(PathQueue queue)
    {
        if (map == null)
            ForgetPath();
        if (map == null || !IsOnArea || destination is not { } goal)
            return;
        var isCurrent = plannedVersion == map.Version;
        if (!IsPathPending && (isCurrent || (hasArrived && path.ReachesGoal)))
            return;

        if (TryGoStraight(map, goal) || (isCurrent && !isQueued && TryBend(map, goal)))
            TakePath();
        else if (!isQueued)
        {
            isQueued = IsPathPending = true;
            queue.Add(this);
        }
    }

    /// <summary>Answers false when the agent no longer needs the search that it asked for.</summary>
    internal bool BeginSearch(PathSearch search)
    {
        if (!IsPathPending || map == null || place is not { } here || destination is not { } goal)
            return isQueued = false;
        (searchedFor, plannedVersion) = (goal, map.Version);
        search.Begin(map, here, goal);
        return IsSearching = true;
    }

    internal void EndSearch(PathSearch search)
    {
        isQueued = false;
        if (!IsSearching)
            return;
        search.WriteTo(path);
        TakePath();
        IsPathPending = destination != searchedFor;
    }

    private bool TryGoStraight(NavMap map, Vector3 goal)
    {
        if (!map.IsWalkable(goal.XZ) || !map.IsClear(place!.Value.XZ, goal.XZ))
            return false;
        path.Clear();
        path.Corners.Add(map.OnFloor(goal.XZ));
        path.ReachesGoal = true;
        (searchedFor, plannedVersion) = (goal, map.Version);
        return true;
    }

    private bool TryBend(NavMap map, Vector3 goal)
    {
        var (corners, drift) = (path.Corners, goal.DistanceTo(searchedFor));
        if (corners.Count == 0 || drift > MathF.Max(LeastDrift, RemainingDistance * DriftShare))
            return false;
        if (!path.ReachesGoal || !map.IsWalkable(goal.XZ))
            return drift <= LeastDrift;
        if (corners.Count > 1 && map.IsClear(corners[^2].XZ, goal.XZ))
            corners[^1] = map.OnFloor(goal.XZ);
        else if (map.IsClear(corners[^1].XZ, goal.XZ))
            corners.Add(map.OnFloor(goal.XZ));
        else
            return false;
        return true;
    }

    private void TakePath()
    {
        IsPathPending = IsSearching = hasArrived = false;
        RemainingDistance = path.LengthFrom(place ?? Transform.Position);
    }

    private void ForgetPath()
    {
        (destination, plannedVersion) = (null, null);
        path.Clear();
        TakePath();
        Halt();
    }
}
