/*
 * Finds a way between two points of a NavMap, in stages so that the work can be spread out. Begin
 * moves both ends onto walkable ground and settles the cases that need no search; Advance then
 * expands nodes until the outcome is known or the budget is gone; WriteTo turns the outcome into
 * corners. One instance serves many searches in turn, since Begin overwrites the state of the
 * last, so a result has to be written out before the next Begin.
 */
namespace Kindling.Engine.Navigation;

/// <summary>An A* search over a map's nodes, which can be spread over frames.</summary>
internal sealed class PathSearch
{
    // Overrating the distance left finds a nearly shortest way for a fraction of the work.
    private const float Eagerness = 1.4f;

    // Nodes with less room than this to spare cost more, so that corners keep off the walls.
    private const float Comfort = 0.15f;
    private const float CrampedCost = 1.5f;

    private const float Diagonal = 1.41421356f;
    private const int NodesPerWaypoint = 4;

    private static readonly Cell[] Steps =
    [
        new(1, 0),
        new(0, 1),
        new(-1, 0),
        new(0, -1),
        new(1, 1),
        new(-1, 1),
        new(-1, -1),
        new(1, -1),
    ];

    private readonly PriorityQueue<Cell, float> open = new();
    private readonly List<Vector2> waypoints = [];
    private Visit[] visits = [];
    /// <summary>
    /// Stamp of the current search. An entry of visits with another stamp counts as unvisited,
    /// which saves clearing the array each time.
    /// </summary>
    private ushort round;
    private NavMap map = null!;
    private CellBlock nodes;
    private Vector3 start;
    private Vector3 goal;
    private Cell startNode;
    private Cell goalNode;
    private bool isGoalAsAsked;
    private Outcome outcome;

    private enum Outcome
    {
        Searching,
        Straight,
        Found,
        NoWay,
    }

    public void Begin(NavMap searched, Vector3 from, Vector3 to)
    {
        map = searched;
        outcome = Outcome.NoWay;
        // The goal is sought only in the start's region, so a place that is cut off is replaced by
        // the nearest one that can be reached. NoWay is already set in case either lookup fails.
        if (
            !map.TryFindNearest(from, float.PositiveInfinity, region: null, out start)
            || !map.TryFindNearest(to, float.PositiveInfinity, map.RegionAt(start.XZ), out goal)
        )
            return;
        isGoalAsAsked = goal.XZ == to.XZ;
        outcome = map.IsClear(start.XZ, goal.XZ) ? Outcome.Straight : Outcome.Searching;
        if (outcome == Outcome.Straight)
            return;

        ForgetVisits();
        (startNode, goalNode) = (map.NodeAt(start.XZ), map.NodeAt(goal.XZ));
        Reach(startNode, cost: 0, step: 0);
    }

    /// <summary>Looks at nodes until the budget for them is spent. Answers whether the search is over.</summary>
    public bool Advance(ref int budget)
    {
        for (; outcome == Outcome.Searching && budget > 0; budget--)
        {
            if (!open.TryDequeue(out var node, out _))
                outcome = Outcome.NoWay;
            else if (node == goalNode)
                outcome = Outcome.Found;
            else
                Expand(node);
        }
        return outcome != Outcome.Searching;
    }

    /// <summary>
    /// Call it once Advance has answered true; during a search it would write the goal alone, as
    /// for a straight way.
    /// </summary>
    public void WriteTo(NavPath path)
    {
        path.Clear();
        if (outcome == Outcome.NoWay)
            return;
        if (outcome == Outcome.Found)
        {
            TraceBack();
            Straighten(path.Corners);
        }
        path.Corners.Add(goal);
        path.ReachesGoal = isGoalAsAsked;
    }

    private void ForgetVisits()
    {
        var (min, max) = map.Block;
        // The upper corner counts too: a single tile at 0 spans nodes 0 to 32, border included.
        nodes = new(
            new(min.X * NavTile.Cells, min.Z * NavTile.Cells),
            new((max.X + 1) * NavTile.Cells, (max.Z + 1) * NavTile.Cells)
        );
        open.Clear();
        // When the stamp wraps round to 0, old entries could pass for current ones, so a new
        // zeroed array is taken and counting restarts at 1.
        if (++round != 0 && visits.Length >= nodes.Count)
            return;
        visits = new Visit[nodes.Count];
        round = 1;
    }

    private void Expand(Cell node)
    {
        ref var visit = ref visits[nodes.IndexOf(node)];
        // A node is queued again whenever a cheaper way to it turns up, so its older entries
        // surface here later and are dropped.
        if (visit.IsClosed)
            return;
        visit.IsClosed = true;

        var least = map.Walker.LeastClearance;
        Span<bool> isOpen = stackalloc bool[Steps.Length];
        for (var step = 0; step < Steps.Length; step++)
        {
            var isDiagonal = step >= 4;
            var next = node + Steps[step];
            // A diagonal needs both straight neighbours open, or it would cut a corner. Step 7 (1,
            // -1) checks steps 3 and 0, which the order of Steps has already settled.
            if (isDiagonal && !(isOpen[step - 4] && isOpen[(step - 3) % 4]))
                continue;
            var room = map.ClearanceAt(next) - least;
            isOpen[step] = room >= 0 && nodes.Contains(next);
            if (isOpen[step])
                Reach(next, visit.Cost + (isDiagonal ? Diagonal : 1) * (room < Comfort ? CrampedCost : 1), step);
        }
    }

    private void Reach(Cell node, float cost, int step)
    {
        ref var visit = ref visits[nodes.IndexOf(node)];
        if (visit.Round == round && (visit.IsClosed || visit.Cost <= cost))
            return;
        visit = new()
        {
            Round = round,
            Cost = cost,
            Step = (byte)step,
        };
        open.Enqueue(node, cost + Eagerness * new Vector2(node.X - goalNode.X, node.Z - goalNode.Z).Length());
    }

    /// <summary>Lists every turn from the goal back to the start, with a few nodes in between.</summary>
    private void TraceBack()
    {
        waypoints.Clear();
        waypoints.Add(goal.XZ);
        var (node, lastStep) = (goalNode, -1);
        for (var count = 0; node != startNode; count++)
        {
            var step = visits[nodes.IndexOf(node)].Step;
            // The first pass always adds the goal's node, as no step equals -1.
            if (step != lastStep || count % NodesPerWaypoint == 0)
                waypoints.Add(new Vector2(node.X, node.Z) * NavTile.Spacing);
            (node, lastStep) = (new(node.X - Steps[step].X, node.Z - Steps[step].Z), step);
        }
        waypoints.Add(new Vector2(node.X, node.Z) * NavTile.Spacing);
    }

    /// <summary>Keeps only the waypoints past which the next cannot be seen.</summary>
    private void Straighten(List<Vector3> corners)
    {
        var from = start.XZ;
        // Runs from the start's end of the list. When the next waypoint is hidden, the current one
        // becomes a corner and the new viewpoint; the goal, at index 0, is left to WriteTo.
        for (var i = waypoints.Count - 1; i > 0; i--)
        {
            if (!map.IsClear(from, waypoints[i - 1]))
                corners.Add(map.OnFloor(from = waypoints[i]));
        }
    }

    private struct Visit
    {
        public float Cost;
        public ushort Round;
        public byte Step;
        public bool IsClosed;
    }
}
