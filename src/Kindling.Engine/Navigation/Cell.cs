/*
 * Maps points on the ground plan to whole-numbered cells, and describes rectangular blocks of them
 * that can be walked or indexed row by row.
 */
namespace Kindling.Engine.Navigation;

/// <summary>A place on a grid over the ground plan.</summary>
internal readonly record struct Cell(int X, int Z)
{
    private const float Furthest = 1e6f;

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Z + b.Z);

    public static Cell Holding(Vector2 place, float cellSize) =>
        new(Index(place.X / cellSize), Index(place.Y / cellSize));

    /// <summary>
    /// Floor, unlike a bare cast, sends -0.5 to cell -1 rather than 0. The clamp keeps huge values
    /// within int.
    /// </summary>
    private static int Index(float cells) => (int)MathF.Floor(Math.Clamp(cells, -Furthest, Furthest));
}

/// <summary>The cells from one corner to another, both included.</summary>
internal readonly record struct CellBlock(Cell Min, Cell Max)
{
    /// <summary>
    /// Its width and count come to 0, and Cells yields nothing.
    /// </summary>
    public static CellBlock Empty => new(new(0, 0), new(-1, -1));

    public int Width => Max.X - Min.X + 1;
    public int Count => Width * (Max.Z - Min.Z + 1);

    public bool Contains(Cell cell) => cell.X >= Min.X && cell.X <= Max.X && cell.Z >= Min.Z && cell.Z <= Max.Z;

    /// <summary>
    /// Matches the order of Cells, but holds only for a cell inside the block.
    /// </summary>
    public int IndexOf(Cell cell) => (cell.Z - Min.Z) * Width + cell.X - Min.X;

    public IEnumerable<Cell> Cells()
    {
        for (var z = Min.Z; z <= Max.Z; z++)
        {
            for (var x = Min.X; x <= Max.X; x++)
                yield return new(x, z);
        }
    }
}
