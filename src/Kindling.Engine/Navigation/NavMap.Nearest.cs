namespace Kindling.Engine.Navigation;

internal sealed partial class NavMap
{
    /// <summary>In nodes. Nobody is put into a smaller pocket, since they could never leave it.</summary>
    private const int SmallestRegion = 16;

    private readonly Regions regions = new();

    /// <summary>The node that stands for a walkable place: the clearest of the four about it.</summary>
    public Cell NodeAt(Vector2 place)
    {
        var corner = Cell.Holding(place, NavTile.Spacing);
        var best = corner;
        foreach (var offset in (ReadOnlySpan<Cell>)[new(1, 0), new(0, 1), new(1, 1)])
        {
            if (ClearanceAt(corner + offset) > ClearanceAt(best))
                best = corner + offset;
        }
        return best;
    }

    /// <summary>Places with the same region can be reached from each other. None is not walkable.</summary>
    public int? RegionAt(Vector2 place)
    {
        var node = NodeAt(place);
        return IsWalkable(place) && TileOf(node) is { } tile ? regions.Of(tile, NavTile.IndexOf(node)) : null;
    }

    /// <summary>The walkable point that is nearest to a point, within a radius and, if one is given, a region.</summary>
    public bool TryFindNearest(Vector3 point, float radius, int? region, out Vector3 found)
    {
        found = point;
        if (!point.IsAllFinite || !(radius >= 0))
            return false;
        if (
            RegionAt(point.XZ) is { } here
            && here == (region ?? here)
            && OnFloor(point.XZ) is var below
            && below.DistanceTo(point) <= radius
        )
        {
            found = below;
            return true;
        }

        // Starting with the point's own tile lets most of the others be passed over.
        var search = new NearestSearch
        {
            Point = point,
            Region = region,
            Distance = radius + NavTile.Spacing,
        };
        var own = TileAt(Cell.Holding(point.XZ, NavTile.Size));
        if (own != null)
            Search(own, ref search);
        foreach (var tile in tiles)
        {
            if (tile != own)
                Search(tile, ref search);
        }
        if (search.Found is not { } node)
            return false;
        found = OnFloor(Slide(node.XZ, node.Flat.MovedTowards(point.Flat, NavTile.Spacing).XZ, walker.Radius));
        return found.DistanceTo(point) <= radius;
    }

    private void Search(NavTile tile, ref NearestSearch search)
    {
        var place = search.Point.XZ;
        if (
            Vector2.Distance(place, Vector2.Clamp(place, tile.Origin, tile.Origin + new Vector2(NavTile.Size)))
            > search.Distance
        )
            return;
        var (min, max) = tile.NodesBetween(place - new Vector2(search.Distance), place + new Vector2(search.Distance));
        for (var z = min.Z; z <= max.Z; z++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                if (
                    regions.Of(tile, z * NavTile.Side + x) is not { } region
                    || (search.Region is { } wanted ? region != wanted : regions.SizeOf(region) < SmallestRegion)
                )
                    continue;
                var node = tile.PointAt(x, z);
                if (node.DistanceTo(search.Point) is var distance && distance < search.Distance)
                    (search.Found, search.Distance) = (node, distance);
            }
        }
    }

    private struct NearestSearch
    {
        public Vector3 Point;
        public int? Region;
        public float Distance;
        public Vector3? Found;
    }
}
