/*
 * Tracks which obstacles cut into the surface and which tiles must be cut again. NoteChange queues
 * an obstacle, Settle measures the queued ones and stamps the tiles they touch, and Apply recuts a
 * tile that IsStale reports. An obstacle is in the cutting list exactly while its Cut is set here.
 */
namespace Kindling.Engine.Navigation;

/// <summary>The obstacles' cuts, and when those in each tile last changed.</summary>
internal sealed class ObstacleCuts
{
    // A tree that only shakes is not cut out again.
    private const float Tolerance = 0.15f;

    // An obstacle cuts however low it is, even when it is sunk a little into the floor.
    private const float Depth = 0.5f;
    private const float LargestCut = 200;

    private readonly List<NavObstacle> cutting = [];
    private readonly List<NavObstacle> changed = [];
    private readonly Dictionary<Cell, int> tileVersions = [];

    public int Version { get; private set; }

    public void NoteChange(NavObstacle obstacle)
    {
        if (obstacle.IsAwaitingSettle)
            return;
        obstacle.IsAwaitingSettle = true;
        changed.Add(obstacle);
    }

    public void Settle()
    {
        foreach (var obstacle in changed)
            Settle(obstacle);
        changed.Clear();
    }

    public bool IsStale(NavTile tile) => tileVersions.GetValueOrDefault(tile.Place) > tile.CutVersion;

    public void Apply(NavTile tile, Walker walker)
    {
        // Starting from the uncut distances makes the cuts of departed obstacles vanish.
        tile.Uncut.CopyTo(tile.Clearance, 0);
        var reach = tile.Reach;
        foreach (var obstacle in cutting)
        {
            if (obstacle.CutBounds.Overlaps(reach))
                tile.Carve(tile.Clearance, obstacle.Cut!.Value, -Depth, walker.Height);
        }
        tile.FindPatches(walker.LeastClearance);
        tile.CutVersion = Version;
    }

    private void Settle(NavObstacle obstacle)
    {
        obstacle.IsAwaitingSettle = false;
        Volume? cut = obstacle.IsRunning && obstacle.Measure() is { OuterRadius: < LargestCut } shape ? shape : null;
        // Compares with the cut in use, not the last measurement, so small moves add up until they
        // count. If either is null, only two nulls are alike.
        if (cut is { } now && obstacle.Cut is { } before ? now.IsLike(before, Tolerance) : cut == obstacle.Cut)
            return;

        // Must rise before Touch: a tile cut at version 4 is stale only once stamped 5.
        Version++;
        if (obstacle.Cut != null)
        {
            Touch(obstacle.CutBounds);
            cutting.Remove(obstacle);
        }
        obstacle.Cut = cut;
        if (cut != null)
        {
            Touch(obstacle.CutBounds = cut.Value.Bounds);
            cutting.Add(obstacle);
        }
    }

    private void Touch(Bounds bounds)
    {
        foreach (var place in NavTile.Near(bounds).Cells())
            tileVersions[place] = Version;
    }
}
