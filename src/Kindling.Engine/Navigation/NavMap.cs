namespace Kindling.Engine.Navigation;

/// <summary>The walkable area of one surface: wherever the clearance is at least a walker's radius.</summary>
internal sealed partial class NavMap(Walker walker, ObstacleCuts cuts)
{
    private const float Stride = 0.1f;
    private const int MostPushes = 6;

    // No sane speed gets this far in one step, and no other may stall the frame.
    private const int MostStrides = 100;

    // Where two edges are about equally near, the slope of the clearance says little of how far to push.
    private const float LeastSlope = 0.5f;

    private NavTile[] tiles = [];
    private int cutVersion;

    public Walker Walker => walker;
    public CellBlock Block { get; private set; } = CellBlock.Empty;
    public List<NavSource> Sources { get; private set; } = [];
    public Bounds Limits { get; private set; }

    /// <summary>Rises whenever the area changes.</summary>
    public int Version { get; private set; }

    /// <summary>True until the level has had time to restore its gates and bridges.</summary>
    public bool IsProvisional { get; private set; } = true;

    public NavTile? TileAt(Cell place) => Block.Contains(place) ? tiles[Block.IndexOf(place)] : null;

    public NavTile Cut(NavTile tile)
    {
        cuts.Settle();
        cuts.Apply(tile, walker);
        return tile;
    }

    public void Replace(CellBlock block, NavTile[] baked, List<NavSource> sources, Bounds limits)
    {
        (Block, tiles, Sources, Limits) = (block, baked, sources, limits);
        Recut();
    }

    public void Confirm()
    {
        IsProvisional = false;
        Version++;
    }

    /// <summary>Takes in the obstacles' changes.</summary>
    public void Refresh()
    {
        cuts.Settle();
        if (cutVersion != cuts.Version)
            Recut();
    }

    public bool IsWalkable(Vector2 place) => ClearanceAt(place) >= walker.LeastClearance;

    public float ClearanceAt(Vector2 place) => SampleAt(place) is { Tile: { } tile } at ? at.Of(tile.Clearance) : 0;

    /// <summary>The place at the height of its floor.</summary>
    public Vector3 OnFloor(Vector2 place) =>
        place.AtHeight(SampleAt(place) is { Tile: { } tile } at ? at.Of(tile.Heights) : 0);

    public float ClearanceAt(Cell node) => TileOf(node)?.Clearance[NavTile.IndexOf(node)] ?? 0;

    /// <summary>Where something of that radius ends up when it is pushed from one place to another, gliding along edges.</summary>
    public Vector2 Slide(Vector2 from, Vector2 to, float radius)
    {
        var strides = Math.Max((int)MathF.Ceiling(Vector2.Distance(from, to) / Stride), 1);
        var stride = (to - from) / strides;
        var place = from;
        for (var i = 0; i < Math.Min(strides, MostStrides); i++)
        {
            var next = PushClear(place + stride, radius, out var clearance);
            if (clearance < radius - Walker.Slack && clearance <= ClearanceAt(place))
                break;
            place = next;
        }
        return place;
    }

    /// <summary>Whether a walker can go straight from one place to the other.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        var direction = (to - from).Normalized;
        for (var along = 0f; along < length; )
        {
            var room = ClearanceAt(from + direction * along) - (walker.LeastClearance - Walker.Slack);
            if (room < 0)
                return false;
            along += MathF.Max(room, Stride);
        }
        return true;
    }

    private NavTile? TileOf(Cell node) => TileAt(new(node.X >> NavTile.Shift, node.Z >> NavTile.Shift));

    private Sample SampleAt(Vector2 place)
    {
        var node = Cell.Holding(place, NavTile.Spacing);
        return new(TileOf(node), NavTile.IndexOf(node), place / NavTile.Spacing - new Vector2(node.X, node.Z));
    }

    private Vector2 PushClear(Vector2 place, float radius, out float clearance)
    {
        clearance = ClearanceAt(place);
        for (var i = 0; i < MostPushes && clearance < radius - 1e-4f; i++)
        {
            if (SampleAt(place) is not { Tile: { } tile } at)
                break;
            var slope = at.SlopeOf(tile.Clearance);
            var push = (radius - clearance) / MathF.Max(slope.Length(), LeastSlope);
            place += slope.Normalized * MathF.Min(push, Stride);
            clearance = ClearanceAt(place);
        }
        return place;
    }

    private void Recut()
    {
        foreach (var tile in tiles)
        {
            if (cuts.IsStale(tile))
                cuts.Apply(tile, walker);
        }
        cutVersion = cuts.Version;
        regions.Join(this, tiles);
        Version++;
    }

    /// <summary>A place between four nodes of a tile.</summary>
    private readonly record struct Sample(NavTile? Tile, int Node, Vector2 Share)
    {
        public float Of(float[] values) =>
            float.Lerp(
                float.Lerp(values[Node], values[Node + 1], Share.X),
                float.Lerp(values[Node + NavTile.Side], values[Node + NavTile.Side + 1], Share.X),
                Share.Y
            );

        public Vector2 SlopeOf(float[] values)
        {
            var (near, far) = (Node, Node + NavTile.Side);
            return new Vector2(
                    float.Lerp(values[near + 1] - values[near], values[far + 1] - values[far], Share.Y),
                    float.Lerp(values[far] - values[near], values[far + 1] - values[near + 1], Share.X)
                ) / NavTile.Spacing;
        }
    }
}
