namespace Kindling.Engine.Graphics;

/// <summary>Chance that depends only on a place and a seed, so that shapes come out the same at every load.</summary>
internal static class Noise
{
    /// <summary>From -1 to 1, and unrelated for points a millimetre apart.</summary>
    public static float At(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * 1000);
        return Hash((int)cell.X, (int)cell.Y, (int)cell.Z, seed);
    }

    public static Vector3 OffsetAt(Vector3 point, int seed) =>
        new(At(point, seed * 3), At(point, seed * 3 + 1), At(point, seed * 3 + 2));

    /// <summary>From -1 to 1, rolling smoothly with about one swell to a unit.</summary>
    public static float Rolling(Vector2 place, int seed)
    {
        var (x, y) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var along = place - new Vector2(x, y);
        along *= along * (new Vector2(3) - 2 * along);
        return float.Lerp(
            float.Lerp(Hash(x, y, 0, seed), Hash(x + 1, y, 0, seed), along.X),
            float.Lerp(Hash(x, y + 1, 0, seed), Hash(x + 1, y + 1, 0, seed), along.X),
            along.Y
        );
    }

    private static float Hash(int x, int y, int z, int seed)
    {
        var bits = (uint)(x * 73856093 + y * 19349663 + z * 83492791 + seed * 2038074743);
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return (bits ^ (bits >> 16)) / (uint.MaxValue / 2f) - 1;
    }
}
