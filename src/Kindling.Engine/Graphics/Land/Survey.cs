/*
 * Measures a landform once, in the constructor, and afterwards answers from the stored grid.
 * HeightAt, IsBarred and IsSteep all go through Sample, which blends the four samples around a
 * place. Answers are therefore approximate between grid points, and later changes to the landform
 * do not show.
 */
using System.Threading.Tasks;

namespace Kindling.Engine.Graphics;

/// <summary>A landform measured on a fine grid, for those who ask about it thousands of times.</summary>
internal sealed class Survey
{
    /// <summary>Ground whose normal points upward by less than this is a cliff.</summary>
    public const float SteepestCovered = 0.74f;

    private const float Spacing = 0.5f;

    // Each holds the height, and the distance to the nearest barred ground.
    private readonly Vector2[,] samples;
    private readonly Vector2 corner;
    private readonly Vector2 last;

    public Survey(Landform landform, Vector2 size)
    {
        corner = -size / 2;
        // Rounded up so that the grid covers the whole ground: a side of 10.2 gives 21 steps and
        // 22 samples.
        last = Vector2.Round(size / Spacing, MidpointRounding.ToPositiveInfinity);
        samples = new Vector2[(int)last.X + 1, (int)last.Y + 1];
        // Rows can run in parallel because each writes only its own cells. The fields above must
        // be set first, since MeasureRow reads them.
        Parallel.For(0, samples.GetLength(0), MeasureRow);

        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var sample in samples)
            (lowest, highest) = (MathF.Min(lowest, sample.X), MathF.Max(highest, sample.X));
        Bounds = new(corner.AtHeight(lowest), (-corner).AtHeight(highest));

        void MeasureRow(int x)
        {
            for (var z = 0; z <= last.Y; z++)
            {
                var place = corner + new Vector2(x, z) * Spacing;
                samples[x, z] = new(landform.HeightAt(place), landform.DistanceToBarred(place));
            }
        }
    }

    public Bounds Bounds { get; }

    public float HeightAt(Vector2 place) => Sample(place).X;

    public bool IsBarred(Vector2 place) => Sample(place).Y < 0;

    public bool IsSteep(Vector2 place)
    {
        // Only the upward part counts, so the signs of the slopes do not matter. A slope of 1
        // along one axis gives 0.71, which is steep; 0.9 gives 0.743, which is not.
        return new Vector3(Rise(Vector2.UnitX), 1, Rise(Vector2.UnitY)).Normalized.Y < SteepestCovered;

        float Rise(Vector2 way) => (HeightAt(place + way * Spacing) - HeightAt(place - way * Spacing)) / (2 * Spacing);
    }

    private Vector2 Sample(Vector2 place)
    {
        var at = Vector2.ClampNative((place - corner) / Spacing, Vector2.Zero, last);
        // Stops one cell short so that x + 1 and z + 1 exist. At the far edge the weight becomes 1
        // and picks the last sample; places off the ground get the edge's values.
        var (x, z) = (Math.Clamp((int)at.X, 0, (int)last.X - 1), Math.Clamp((int)at.Y, 0, (int)last.Y - 1));
        return Vector2.Lerp(
            Vector2.Lerp(samples[x, z], samples[x + 1, z], at.X - x),
            Vector2.Lerp(samples[x, z + 1], samples[x + 1, z + 1], at.X - x),
            at.Y - z
        );
    }
}
