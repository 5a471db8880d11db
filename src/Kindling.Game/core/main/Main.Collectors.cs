/*
 * Keeps the list of collectors and answers questions about it. SpawnRandomCollector picks a
 * template, places it, sets the collector up and adds it to resourceCollectorsList; that list then
 * decides which template comes next, which circle points are taken and which collectors a query
 * returns. GetAgentCirclePosition gets its candidates from CirclePoints and narrows them step by
 * step.
 */
namespace Kindling.Game;

// Making collectors, finding them, and finding them a place to stand.
public sealed partial class Main
{
    private const float SpawnSearchRadius = 5;
    private const float CirclePointSpacing = 0.7f;

    /// <summary>
    /// The point of a circle about the target that lies nearest to <paramref name="closeToPoint"/>. It must be walkable,
    /// and if possible is in sight of the target and not taken by another collector. None gives the origin.
    /// </summary>
    public Vector3 GetAgentCirclePosition(Transform target, float radius, Transform closeToPoint, float pointFindRadius)
    {
        // The collector that asks is counted too if it already has this target. Points match by
        // equal coordinates, so a near neighbour does not make a point taken.
        var taken = resourceCollectorsList
            .FindAll(collector => collector.IsCollectorHaveTarget(target))
            .ConvertAll(collector => collector.GetCollectorCirclePoint());
        var points = CirclePoints(target.Position, radius)
            .Where(point => Runtime.Navigation.TrySample(point, pointFindRadius, out _))
            .ToList();
        // Sight comes before vacancy: when the visible points are all taken, one of them is shared
        // rather than a free point behind an obstacle.
        points = Prefer(points, point => !IsPointBehindObstacle(target.Position, point, radius, target.Owner));
        points = Prefer(points, point => !taken.Contains(point));
        return points.Count == 0 ? Vector3.Zero : points.MinBy(point => point.DistanceTo(closeToPoint.Position));
    }

    public bool IsPointBehindObstacle(Vector3 centerPoint, Vector3 circlePoint, float radius, SceneObject obj)
    {
        var sight = new Ray(centerPoint + Vector3.Up, circlePoint - centerPoint);
        // The ray runs past the point by the radius and 0.2, so an obstacle just behind it counts
        // too: at radius 2 it reaches 4.2.
        var reach = centerPoint.DistanceTo(circlePoint) + radius + 0.2f;
        return Runtime.Physics.RaycastAll(sight, reach).Exists(hit => hit.Collider.Owner != obj);
    }

    public SceneObject SpawnRandomCollector(Vector3 pos, UnitData? data, string tag)
    {
        // With data, the first template is used and the tag ignored. The pick must come before the
        // list grows, since it uses the list's count as an index.
        var template = data == null ? PickCollectorTemplate(tag) : collectorPrefabsList[0];
        var place = Runtime.Navigation.TrySample(pos, SpawnSearchRadius, out var walkable) ? walkable : pos;
        var spawned = template.Spawn(place, Quaternion.Identity, collectorsFolder);
        var collector = spawned.Require<AbstractResourceCollector>();
        collector.OnSpawnProcedure(data);
        resourceCollectorsList.Add(collector);
        return spawned;
    }

    public void RemoveCollectorFromList(AbstractResourceCollector collector) =>
        resourceCollectorsList.Remove(collector);

    /// <param name="collectorMarkIndex">
    /// Picks those assigned to the item (-1), assigned and stored (0), stored (1), stored but disabled (2), or free (3).
    /// </param>
    public List<AbstractResourceCollector>? GetCollectorsWorkOnItem(
        ItemImprovement itemImprovement,
        int collectorMarkIndex
    )
    {
        Predicate<AbstractResourceCollector>? matches = collectorMarkIndex switch
        {
            -1 => IsAssigned,
            0 => collector => IsAssigned(collector) && collector.isNeedSave,
            1 => collector => collector.isNeedSave,
            2 => collector => collector.isNeedSave && !collector.isEnable,
            3 => collector => collector.isEnable && !collector.isBusy,
            _ => null,
        };
        // Only marks -1 and 0 look at the item. An unknown mark gives null, not an empty list; a
        // known one gives a new list.
        return matches == null ? null : resourceCollectorsList.FindAll(matches);

        bool IsAssigned(AbstractResourceCollector collector) =>
            collector.managerParams?.itemImprovement == itemImprovement;
    }

    /// <summary>
    /// Yields the four axis points, then pairs at steps of 0.7 along x: radius 2 gives 0.7 and 1.4
    /// on either side, 12 points in all. Below 0.7 only the first four remain.
    /// </summary>
    private static IEnumerable<Vector3> CirclePoints(Vector3 centre, float radius)
    {
        yield return centre + Vector3.Forward * radius;
        yield return centre - Vector3.Forward * radius;
        yield return centre + Vector3.Right * radius;
        yield return centre - Vector3.Right * radius;
        foreach (var side in (int[])[1, -1])
        {
            for (var i = 1; i <= (int)(radius / CirclePointSpacing); i++)
            {
                var x = CirclePointSpacing * i;
                // Rounding can put x a hair beyond the radius, and the root of a negative number
                // would be NaN.
                var z = MathF.Sqrt(MathF.Max(radius * radius - x * x, 0));
                yield return centre + new Vector3(side * x, 0, z);
                yield return centre + new Vector3(side * x, 0, -z);
            }
        }
    }

    /// <summary>
    /// A wish that no point meets is dropped, so it cannot empty the choice.
    /// </summary>
    private static List<Vector3> Prefer(List<Vector3> points, Predicate<Vector3> isBetter) =>
        points.FindAll(isBetter) is { Count: > 0 } better ? better : points;

    private Template PickCollectorTemplate(string tag)
    {
        if (tag != "")
            return Random.Pick(collectorPrefabsList.FindAll(template => template.Root.Tag == tag));

        // The first to come follow the order of the templates, so that each look appears once.
        return collectorPrefabsList.ElementAtOrDefault(resourceCollectorsList.Count)
            ?? Random.Pick(collectorPrefabsList);
    }
}
