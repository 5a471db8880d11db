namespace Kindling.Engine.Graphics;

/// <summary>What all the lakes and rivers of a ground have in common.</summary>
[Authored]
public sealed class Waters
{
    internal const float BankWidth = 1.4f;

    private const float Depth = 0.6f;

    public float Level { get; set; } = -0.3f;
    public Color Shallow { get; set; } = new(0.47f, 0.83f, 0.87f);
    public Color Deep { get; set; } = new(0.22f, 0.58f, 0.8f);
    public Color Foam { get; set; } = new(0.93f, 0.98f, 1);
    public Color Shore { get; set; } = new(0.91f, 0.82f, 0.61f);
    public float ShoreWidth { get; set; } = 1.1f;

    /// <summary>The land's height once the banks and the bed are cut into it.</summary>
    /// <param name="distance">From the waterline; negative in the water.</param>
    internal float Carve(float height, float distance) =>
        distance < 0
            ? Level + MathF.Max(distance / 2, -Depth)
            : float.Lerp(Level, height, Scalar.Clamp01(distance / BankWidth));

    internal Color ColorAt(float distance) =>
        Color.Lerp(Shallow, Deep, MathF.Sqrt(Scalar.Fraction(-0.6f, -6, distance)));
}
