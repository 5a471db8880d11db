/*
 * Lays out floor heights and open flags for one tile and its margin, from which TileBaker measures
 * the distance to the nearest edge. Lay fills both arrays afresh, so it must run before they are
 * read. Ground goes down first and is tested for slope, then slabs are laid over it, since their
 * raised edges would otherwise pass for steep ground. Ledges and nodes outside the limits are
 * closed last, when the heights are final.
 */
using System.Runtime.CompilerServices;

namespace Kindling.Engine.Navigation;

/// <summary>The one floor that there is at each node of a tile and of the margin about it, and whether it can be walked.</summary>
/// <remarks>Its loops run as a level loads, too soon to wait for the runtime to find them hot.</remarks>
internal sealed class FloorPlan(Walker walker)
{
    public const int Side = NavTile.Side + 2 * NavTile.Margin;

    // Closes the cracks between planks and between slabs that are meant to meet.
    private const float SlabOverhang = 0.1f;

    private const float NoFloor = -10_000;

    private readonly bool[] isLedge = new bool[Side * Side];
    private Vector2 origin;

    public float[] Heights { get; } = new float[Side * Side];
    public bool[] IsOpen { get; } = new bool[Side * Side];

    /// <param name="sources">Lowest first.</param>
    public void Lay(NavTile tile, List<NavSource> sources, Bounds limits)
    {
        // Steps back by the margin, so that node (Margin, Margin) lies on the tile's own origin.
        origin = tile.Origin - new Vector2(NavTile.Margin * NavTile.Spacing);
        Array.Fill(Heights, NoFloor);
        Array.Clear(IsOpen);
        foreach (var source in sources)
        {
            if (source.Ground is { } ground)
                LayGround(ground, source);
        }
        CloseSlopes();
        foreach (var source in sources)
        {
            if (source.IsSlab)
                LaySlab(source);
        }
        CloseLedges();
        CloseOutside(limits);
    }

    private Vector2 PlaceOf(int x, int z) => origin + new Vector2(x, z) * NavTile.Spacing;

    /// <summary>
    /// Negating a floored value rounds up: with a spacing of 1 and a minimum 2.3 past the origin,
    /// Floor(-2.3) is -3 and the first node is 3. Bounds that miss the grid give Min above Max,
    /// which loops skip and Contains rejects.
    /// </summary>
    private CellBlock NodesWithin(Bounds bounds, float beyond = 0)
    {
        var first = Cell.Holding(origin - bounds.Min.XZ + new Vector2(beyond), NavTile.Spacing);
        var last = Cell.Holding(bounds.Max.XZ + new Vector2(beyond) - origin, NavTile.Spacing);
        return new(
            new(Math.Max(-first.X, 0), Math.Max(-first.Z, 0)),
            new(Math.Min(last.X, Side - 1), Math.Min(last.Z, Side - 1))
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void LayGround(ISolidGround ground, NavSource source)
    {
        var (min, max) = NodesWithin(source.Bounds);
        for (var z = min.Z; z <= max.Z; z++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                Heights[z * Side + x] = ground.HeightAt(PlaceOf(x, z));
                IsOpen[z * Side + x] = source.Area == NavArea.Walkable && ground.IsWalkableAt(PlaceOf(x, z));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CloseSlopes()
    {
        var mostRise = MathF.Tan(walker.SteepestSlope * Scalar.RadiansPerDegree) * 2 * NavTile.Spacing;
        for (var z = 1; z < Side - 1; z++)
        {
            for (var node = z * Side + 1; node < (z + 1) * Side - 1; node++)
            {
                // Measured across two spacings, hence the 2 in mostRise. Next to a node without
                // floor the huge difference closes the rim of the ground.
                var alongX = Heights[node + 1] - Heights[node - 1];
                var alongZ = Heights[node + Side] - Heights[node - Side];
                IsOpen[node] &= alongX * alongX + alongZ * alongZ <= mostRise * mostRise;
            }
        }
    }

    private void LaySlab(NavSource slab)
    {
        var volume = slab.Volume;
        var up = Quaternion.Conjugate(volume.Rotation) * Vector3.Up;
        var isWalkable =
            slab.Area == NavArea.Walkable
            && MathF.Abs(up.Y) >= MathF.Cos(walker.SteepestSlope * Scalar.RadiansPerDegree);
        // A corner that overhangs on both axes reaches about 0.14 out, which this 0.2 covers
        // however the slab is turned.
        var (min, max) = NodesWithin(slab.Bounds, 2 * SlabOverhang);
        for (var z = min.Z; z <= max.Z; z++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                // Follows the plumb line at this node to where it meets the plane of the slab's top.
                var point = volume.ToLocal(PlaceOf(x, z).AtHeight(0));
                // CopySign picks the face that points up, even on an overturned box. The line
                // starts at height 0 along a unit vector, so top is a world height. IsSlab keeps
                // up.Y away from zero.
                var top = (MathF.CopySign(volume.Core.Y, up.Y) - point.Y) / up.Y;
                point += up * top;
                var node = z * Side + x;
                if (
                    MathF.Abs(point.X) > volume.Core.X + SlabOverhang
                    || MathF.Abs(point.Z) > volume.Core.Z + SlabOverhang
                    || top < Heights[node]
                )
                    continue;
                // A level slab 0.2 thick with its top at 3 leaves 2.8 above an open floor at 0,
                // which a walker 1.8 tall keeps. Had the slab been laid first, that floor would be
                // skipped as lower, so the order of the sources matters.
                var headroom = top - 2 * volume.Core.Y / MathF.Abs(up.Y) - Heights[node];
                var isOverhead = IsOpen[node] && headroom > walker.Height && !slab.IsOnFloorLayer;
                if (!isOverhead)
                    (Heights[node], IsOpen[node]) = (top, isWalkable);
            }
        }
    }

    /// <summary>Of two floors that are more than a step apart, the rim of the higher is closed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CloseLedges()
    {
        // Finds all ledges before closing any. With heights 0, 1, 2 in a row and a step of 0.4,
        // closing the 1 at once would hide it from IsAbove and leave the 2 open.
        for (var node = Side; node < Side * (Side - 1); node++)
            isLedge[node] =
                IsAbove(node, node - 1)
                || IsAbove(node, node + 1)
                || IsAbove(node, node - Side)
                || IsAbove(node, node + Side);
        for (var node = 0; node < IsOpen.Length; node++)
            IsOpen[node] &= !isLedge[node];
    }

    private bool IsAbove(int node, int other) => IsOpen[other] && Heights[node] - Heights[other] > walker.StepHeight;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CloseOutside(Bounds limits)
    {
        var inside = NodesWithin(limits);
        for (var z = 0; z < Side; z++)
        {
            for (var x = 0; x < Side; x++)
                IsOpen[z * Side + x] &= inside.Contains(new(x, z));
        }
    }
}
