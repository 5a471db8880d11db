using System.Runtime.CompilerServices;

namespace Kindling.Engine.Navigation;

/// <summary>Makes tiles from sources: first the floor, then the distance to its edges, then what stands on it.</summary>
/// <remarks>Its loops run as a level loads, too soon to wait for the runtime to find them hot.</remarks>
internal sealed class TileBaker(Walker walker)
{
    private const int Side = FloorPlan.Side;

    // In nodes. With one for smoothing and one for slopes and ledges, it makes up the tile's margin.
    private const int FurthestEdge = NavTile.Margin - 2;

    private readonly FloorPlan floor = new(walker);
    private readonly List<NavSource> nearby = [];
    private readonly int[] alongRow = new int[Side * Side];
    private readonly float[] toEdge = new float[Side * Side];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public NavTile Bake(Cell place, List<NavSource> sources, Bounds limits)
    {
        var tile = new NavTile(place);
        var reach = tile.Reach;
        nearby.Clear();
        foreach (var source in sources)
        {
            if (source.Bounds.Overlaps(reach))
                nearby.Add(source);
        }
        nearby.Sort(static (a, b) => a.Bounds.Max.Y.CompareTo(b.Bounds.Max.Y));

        floor.Lay(tile, nearby, limits);
        MeasureAlongRows();
        MeasureAcrossRows();
        Fill(tile);
        foreach (var source in nearby)
        {
            if (source is { IsSlab: false, Ground: null })
                tile.Carve(
                    tile.Uncut,
                    source.Volume,
                    source.Area == NavArea.Walkable ? walker.StepHeight : 0,
                    walker.Height
                );
        }
        return tile;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeasureAlongRows()
    {
        var isOpen = floor.IsOpen;
        for (var row = 0; row < isOpen.Length; row += Side)
        {
            for (int node = row, nodes = FurthestEdge; node < row + Side; node++)
                alongRow[node] = nodes = isOpen[node] ? Math.Min(nodes + 1, FurthestEdge) : 0;
            for (var node = row + Side - 2; node >= row; node--)
                alongRow[node] = Math.Min(alongRow[node], alongRow[node + 1] + 1);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeasureAcrossRows()
    {
        for (var z = NavTile.Margin - 1; z <= Side - NavTile.Margin; z++)
        {
            for (var x = NavTile.Margin - 1; x <= Side - NavTile.Margin; x++)
            {
                var node = z * Side + x;
                var squared = alongRow[node] * alongRow[node];
                for (var rows = 1; rows * rows < squared; rows++)
                {
                    var along = Math.Min(alongRow[node - rows * Side], alongRow[node + rows * Side]);
                    squared = Math.Min(squared, along * along + rows * rows);
                }

                // The edge lies halfway between an open node and a closed one.
                toEdge[node] = (MathF.Sqrt(squared) - 0.5f) * NavTile.Spacing;
            }
        }
    }

    /// <summary>The distances are smoothed, so that a shore is not felt as a flight of steps.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(NavTile tile)
    {
        for (var z = 0; z < NavTile.Side; z++)
        {
            for (var x = 0; x < NavTile.Side; x++)
            {
                var node = (z + NavTile.Margin) * Side + x + NavTile.Margin;
                var smooth = (RowAbout(node - Side) + 2 * RowAbout(node) + RowAbout(node + Side)) / 16;
                tile.Uncut[z * NavTile.Side + x] = MathF.Min(smooth, NavTile.MostClearance);
                tile.Heights[z * NavTile.Side + x] = floor.Heights[node];
            }
        }
    }

    private float RowAbout(int node) => toEdge[node - 1] + 2 * toEdge[node] + toEdge[node + 1];
}
