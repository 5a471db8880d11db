/*
 * Sorts colliders into square cells by the x and z of their bounds, so that a search looks through
 * just the cells that it covers and the short vast list. Add, Remove and Move turn bounds into a
 * CellRange and write one entry per cell; Collect walks the range of the search and tests the
 * bounds in each collider's State. The grid does not remember where a collider was put, so Remove
 * and Move must be given the bounds that it was last added or moved with.
 */
namespace Kindling.Engine.Physics;

/// <summary>Finds colliders by where they are on the ground plan. The grid wraps around, so it has no edge.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 4;
    private const int Side = 64;
    /// <summary>
    /// Must stay below Side, or a collider could wrap round into a cell that it is already in.
    /// </summary>
    private const int MostCellsAcross = 8;

    private readonly List<Entry>?[] cells = new List<Entry>?[Side * Side];

    /// <summary>The few that would lie in too many cells.</summary>
    private readonly List<Collider> vast = [];

    public void Add(Collider collider, in Bounds bounds)
    {
        var range = CellRange.Of(bounds);
        if (range.IsVast)
        {
            vast.Add(collider);
            return;
        }
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
                (Cell(x, z) ??= []).Add(new(collider, x, z, IsFirstX: x == range.MinX, IsFirstZ: z == range.MinZ));
        }
    }

    /// <summary>
    /// With other bounds than those it was added with, entries would be left behind, or a cell
    /// without a list be met.
    /// </summary>
    public void Remove(Collider collider, in Bounds bounds)
    {
        var range = CellRange.Of(bounds);
        if (range.IsVast)
        {
            vast.Remove(collider);
            return;
        }
        for (var z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (var x = range.MinX; x <= range.MaxX; x++)
                Cell(x, z)!.Remove(new(collider, x, z, IsFirstX: x == range.MinX, IsFirstZ: z == range.MinZ));
        }
    }

    public void Move(Collider collider, in Bounds from, in Bounds to)
    {
        // Entries hold cells and not bounds, so a move within the same cells leaves nothing to
        // rewrite.
        if (CellRange.Of(from) == CellRange.Of(to))
            return;
        Remove(collider, from);
        Add(collider, to);
    }

    /// <summary>Appends each collider whose bounds overlap these, once.</summary>
    public void Collect(in Bounds bounds, List<Collider> found)
    {
        foreach (var collider in vast)
        {
            if (collider.State.Bounds.Overlaps(bounds))
                found.Add(collider);
        }
        var range = CellRange.Of(bounds);
        // After Side cells the grid repeats, so a wider search stops there; going on would find
        // the same entries again.
        for (var z = range.MinZ; z <= Math.Min(range.MaxZ, range.MinZ + Side - 1); z++)
        {
            for (var x = range.MinX; x <= Math.Min(range.MaxX, range.MinX + Side - 1); x++)
            {
                if (Cell(x, z) is { } cell)
                    Collect(cell, range, bounds, found);
            }
        }
    }

    private static void Collect(List<Entry> cell, in CellRange range, in Bounds bounds, List<Collider> found)
    {
        // Say a collider lies in x cells 5 to 7. A search from 3 takes it at 5, its first; a
        // search from 6 takes it at 6, where the search begins. Far cells that wrap onto the same
        // list are ruled out by the bounds.
        foreach (var entry in cell)
        {
            // A collider that lies in several cells is taken from the first that the search shares with it.
            if (
                (entry.IsFirstX ? entry.X >= range.MinX : entry.X == range.MinX)
                && (entry.IsFirstZ ? entry.Z >= range.MinZ : entry.Z == range.MinZ)
                && entry.Collider.State.Bounds.Overlaps(bounds)
            )
                found.Add(entry.Collider);
        }
    }

    /// <summary>
    /// The mask wraps negative indices too, -1 to 63, as long as Side is a power of two. It returns
    /// a reference so that Add can put a new list in place.
    /// </summary>
    private ref List<Entry>? Cell(int x, int z) => ref cells[(z & (Side - 1)) * Side + (x & (Side - 1))];

    private readonly record struct Entry(Collider Collider, int X, int Z, bool IsFirstX, bool IsFirstZ);

    private readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        /// <summary>
        /// Counts steps between cells, so 8 cells across still go in the grid and 9 are vast.
        /// </summary>
        public bool IsVast => MaxX - MinX >= MostCellsAcross || MaxZ - MinZ >= MostCellsAcross;

        public static CellRange Of(in Bounds bounds) =>
            new(Index(bounds.Min.X), Index(bounds.Min.Z), Index(bounds.Max.X), Index(bounds.Max.Z));

        /// <summary>
        /// Floor keeps cells even across zero: -1 m falls in cell -1, not 0. The clamp keeps huge
        /// bounds within what an int holds.
        /// </summary>
        private static int Index(float metres) => (int)MathF.Floor(Math.Clamp(metres / CellSize, -1e6f, 1e6f));
    }
}
