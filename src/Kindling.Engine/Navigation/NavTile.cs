using System.Runtime.CompilerServices;

namespace Kindling.Engine.Navigation;

/// <summary>
/// A square of the walkable area, as a height and a clearance at each node of a fine grid. Clearance is the distance to
/// the nearest edge or wall. Neighbouring tiles both hold the nodes along their border.
/// </summary>
/// <remarks>Its loops run as a level loads, too soon to wait for the runtime to find them hot.</remarks>
internal sealed class NavTile(Cell place)
{
    public const float Spacing = 0.25f;
    public const int Shift = 5;
    public const int Cells = 1 << Shift;
    public const int Side = Cells + 1;
    public const float Size = Cells * Spacing;

    /// <summary>Clearance is known up to here, which is enough for a car.</summary>
    public const float MostClearance = 1.25f;

    /// <summary>How many nodes outside a tile still bear on it.</summary>
    public const int Margin = 8;

    private const float UprightFrom = 0.999f;

    public Cell Place => place;
    public Vector2 Origin { get; } = new Vector2(place.X, place.Z) * Size;
    public float[] Heights { get; } = new float[Side * Side];

    /// <summary>The clearance before obstacles are cut out.</summary>
    public float[] Uncut { get; } = new float[Side * Side];

    public float[] Clearance { get; } = new float[Side * Side];
    public int CutVersion { get; set; }

    /// <summary>For each node, which connected patch of this tile it lies in, from 1; or 0 where nobody can stand.</summary>
    public ushort[] Patches { get; } = new ushort[Side * Side];

    /// <summary>The nodes in each patch.</summary>
    public List<int> PatchSizes { get; } = [];

    /// <summary>Where its patches begin among those of the whole map.</summary>
    public int FirstPatch { get; set; }

    /// <summary>All that can bear on it.</summary>
    public Bounds Reach =>
        new(
            (Origin - new Vector2(Margin * Spacing)).AtHeight(float.MinValue),
            (Origin + new Vector2(Size + Margin * Spacing)).AtHeight(float.MaxValue)
        );

    /// <summary>The tiles on which something within these bounds can bear.</summary>
    public static CellBlock Near(Bounds bounds) =>
        new(
            Cell.Holding(bounds.Min.XZ - new Vector2(Margin * Spacing), Size),
            Cell.Holding(bounds.Max.XZ + new Vector2(Margin * Spacing), Size)
        );

    public static int IndexOf(Cell node) => (node.Z & (Cells - 1)) * Side + (node.X & (Cells - 1));

    public Vector3 PointAt(int x, int z) => new(Origin.X + x * Spacing, Heights[z * Side + x], Origin.Y + z * Spacing);

    /// <summary>Its own nodes, counted from its origin, that lie between two places.</summary>
    public CellBlock NodesBetween(Vector2 min, Vector2 max)
    {
        var (first, last) = (Cell.Holding(min - Origin, Spacing), Cell.Holding(max - Origin, Spacing));
        return new(
            new(Math.Max(first.X, 0), Math.Max(first.Z, 0)),
            new(Math.Min(last.X, Cells), Math.Min(last.Z, Cells))
        );
    }

    /// <summary>
    /// Lowers the clearance about a volume, where it reaches between two heights above the floor. The distances are
    /// exact, so a wall is as smooth at one angle as at another.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Carve(float[] clearance, in Volume volume, float lowest, float highest)
    {
        var bounds = volume.Bounds;
        var isUpright = (volume.Rotation * Vector3.Up).Y > UprightFrom;
        var (min, max) = NodesBetween(
            bounds.Min.XZ - new Vector2(MostClearance),
            bounds.Max.XZ + new Vector2(MostClearance)
        );
        for (var z = min.Z; z <= max.Z; z++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                var point = PointAt(x, z);
                var (low, high) = (point.Y + lowest, point.Y + highest);
                if (bounds.Max.Y < low || bounds.Min.Y > high)
                    continue;
                point.Y = Math.Clamp(volume.Center.Y, low, high);
                for (var i = 0; i < 3 && !isUpright; i++)
                    point.Y = Math.Clamp(volume.NearestInCore(point).Y, low, high);
                ref var known = ref clearance[z * Side + x];
                known = MathF.Min(known, volume.DistanceTo(point));
            }
        }
    }

    public void FindPatches(float leastClearance)
    {
        Array.Clear(Patches);
        PatchSizes.Clear();
        Span<int> queue = stackalloc int[Side * Side];
        for (var node = 0; node < Patches.Length; node++)
        {
            if (Patches[node] == 0 && Clearance[node] >= leastClearance)
                PatchSizes.Add(Flood(node, (ushort)(PatchSizes.Count + 1), leastClearance, queue));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Flood(int start, ushort patch, float leastClearance, Span<int> queue)
    {
        var count = 0;
        Visit(start, queue);
        for (var i = 0; i < count; i++)
        {
            var node = queue[i];
            var (z, x) = Math.DivRem(node, Side);
            if (x > 0)
                Visit(node - 1, queue);
            if (x < Cells)
                Visit(node + 1, queue);
            if (z > 0)
                Visit(node - Side, queue);
            if (z < Cells)
                Visit(node + Side, queue);
        }
        return count;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        void Visit(int node, Span<int> queue)
        {
            if (Patches[node] != 0 || Clearance[node] < leastClearance)
                return;
            Patches[node] = patch;
            queue[count++] = node;
        }
    }
}
