namespace Kindling.Engine.Navigation;

/// <summary>A way over the walkable area. One can be filled again and again.</summary>
public sealed class NavPath
{
    /// <summary>The points to walk to in turn, ending with the goal. The start is not among them.</summary>
    public List<Vector3> Corners { get; } = [];

    /// <summary>False when it ends at the nearest point that can be reached instead.</summary>
    public bool ReachesGoal { get; internal set; }

    /// <summary>On the ground plan.</summary>
    public float LengthFrom(Vector3 start)
    {
        var length = 0f;
        foreach (var corner in Corners)
        {
            length += Vector2.Distance(start.XZ, corner.XZ);
            start = corner;
        }
        return length;
    }

    internal void Clear()
    {
        Corners.Clear();
        ReachesGoal = false;
    }
}
