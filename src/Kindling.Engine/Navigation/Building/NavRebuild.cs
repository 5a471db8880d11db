/*
 * Replaces a map's tiles over several frames, baking only where sources or limits differ and
 * reusing the rest. The constructor only prepares the Work iterator; each Advance then runs it
 * until a null, the tile quota or the end. The map is changed in one step at the very end, so its
 * old sources, limits and tiles can be compared and reused until then. With three new tiles it
 * takes four calls: two end at a null, one takes two tiles, and the last takes the third and
 * replaces the map.
 */
namespace Kindling.Engine.Navigation;

/// <summary>
/// A rebuild of a surface. Spare cores bake the tiles whose sources differ, a fixed number is taken from them each
/// frame, and the old ones serve until it is done.
/// </summary>
public sealed class NavRebuild
{
    private const int TilesPerFrame = 2;

    // No level is larger. A stray collider must not make the grid so.
    private static readonly Bounds Widest = Bounds.Around(Vector3.Zero, new(600));

    private readonly List<NavSource> sources;
    private readonly Bounds limits;
    private readonly IEnumerator<Cell?> work;

    internal NavRebuild(NavMap map, IEnumerable<NavSource> sources, Bounds bounds)
    {
        // A copy of its own, because the bakes read the list while later frames run.
        this.sources = [.. sources];
        limits = bounds.Min.IsAllFinite && bounds.Max.IsAllFinite ? Shared(bounds, Widest) : Widest;
        work = Work(map).GetEnumerator();
    }

    public bool IsDone { get; internal set; }

    internal void Advance()
    {
        for (var i = 0; i < TilesPerFrame && !IsDone; i++)
        {
            IsDone = !work.MoveNext();
            if (work.Current == null)
                return;
        }
    }

    internal void Finish()
    {
        while (!IsDone)
            Advance();
    }

    private static Bounds Shared(Bounds a, Bounds b) => new(Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));

    /// <summary>Yields each new tile, and none after other work that is enough for a frame.</summary>
    private IEnumerable<Cell?> Work(NavMap map)
    {
        yield return null;
        var block = TilesWithFloor();
        var changed = TilesWithChanges(map.Sources, block);
        // ToDictionary runs the query at once, so every bake is requested in this step. Each has
        // its own TileBaker, whose working arrays cannot be shared.
        var baking = block
            .Cells()
            .Where(place =>
                changed.Contains(place) || map.TileAt(place) is not { } old || !IsLimitedAlike(old, map.Limits)
            )
            .ToDictionary(
                place => place,
                place => HeadStart.On(() => new TileBaker(map.Walker).Bake(place, sources, limits))
            );
        yield return null;

        var tiles = new List<NavTile>();
        foreach (var place in block.Cells())
        {
            var isNew = baking.TryGetValue(place, out var baked);
            // The old tile cannot be null here, since places without one were put in baking.
            tiles.Add(isNew ? map.Cut(baked!.Value) : map.TileAt(place)!);
            if (isNew)
                yield return place;
        }
        map.Replace(block, [.. tiles], sources, limits);
    }

    private CellBlock TilesWithFloor()
    {
        var floors = sources
            .Where(source => source.IsSlab || source.Ground != null)
            .Aggregate(Bounds.Empty, (all, source) => all.Including(source.Bounds));
        var (min, max) = Shared(floors, limits);
        return min.X > max.X || min.Z > max.Z
            ? CellBlock.Empty
            : new(Cell.Holding(min.XZ, NavTile.Size), Cell.Holding(max.XZ, NavTile.Size));
    }

    private HashSet<Cell> TilesWithChanges(List<NavSource> before, CellBlock block)
    {
        var differing = before.ToHashSet();
        // A moved source differs from its old record, so both stay in the set and the tiles at
        // both places are baked.
        differing.SymmetricExceptWith(before.Count > 0 ? sources : []);
        return
        [
            .. before.Count == 0
                ? block.Cells()
                : differing.SelectMany(source => NavTile.Near(Shared(source.Bounds, Widest)).Cells()),
        ];
    }

    /// <summary>
    /// Only the part of the limits within the tile's reach counts, and height is ignored, as it is
    /// in FloorPlan.CloseOutside.
    /// </summary>
    private bool IsLimitedAlike(NavTile tile, Bounds before)
    {
        var (was, now) = (Shared(tile.Reach, before), Shared(tile.Reach, limits));
        return was.Min.XZ == now.Min.XZ && was.Max.XZ == now.Max.XZ;
    }
}
