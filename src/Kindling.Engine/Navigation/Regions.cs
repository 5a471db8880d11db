namespace Kindling.Engine.Navigation;

/// <summary>
/// Joins the tiles' patches into the regions that can be reached from each other, so that no search is ever made for a
/// way that is not there.
/// </summary>
internal sealed class Regions
{
    private readonly List<int> leaders = [];
    private readonly List<int> sizes = [];

    public int? Of(NavTile tile, int node) => tile.Patches[node] == 0 ? null : leaders[PatchOf(tile, node)];

    /// <summary>In nodes, roughly.</summary>
    public int SizeOf(int region) => sizes[region];

    public void Join(NavMap map, NavTile[] tiles)
    {
        sizes.Clear();
        foreach (var tile in tiles)
        {
            tile.FirstPatch = sizes.Count;
            sizes.AddRange(tile.PatchSizes);
        }
        leaders.Clear();
        for (var patch = 0; patch < sizes.Count; patch++)
            leaders.Add(patch);

        foreach (var tile in tiles)
        {
            if (map.TileAt(tile.Place + new Cell(1, 0)) is { } east)
                JoinBorder(tile, east, across: NavTile.Cells, along: NavTile.Side);
            if (map.TileAt(tile.Place + new Cell(0, 1)) is { } north)
                JoinBorder(tile, north, across: NavTile.Cells * NavTile.Side, along: 1);
        }
        for (var patch = 0; patch < leaders.Count; patch++)
            leaders[patch] = LeaderOf(patch);
    }

    private static int PatchOf(NavTile tile, int node) => tile.FirstPatch + tile.Patches[node] - 1;

    private void JoinBorder(NavTile tile, NavTile next, int across, int along)
    {
        // One joining serves a whole run of open nodes.
        var wasOpen = false;
        for (var node = 0; node < NavTile.Side * along; node += along)
        {
            var isOpen = tile.Patches[node + across] != 0 && next.Patches[node] != 0;
            if (isOpen && !wasOpen)
                Join(LeaderOf(PatchOf(tile, node + across)), LeaderOf(PatchOf(next, node)));
            wasOpen = isOpen;
        }
    }

    private void Join(int leader, int other)
    {
        if (leader == other)
            return;
        leaders[other] = leader;
        sizes[leader] += sizes[other];
    }

    private int LeaderOf(int patch)
    {
        while (leaders[patch] != patch)
            patch = leaders[patch] = leaders[leaders[patch]];
        return patch;
    }
}
