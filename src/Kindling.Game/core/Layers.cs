namespace Kindling.Game;

/// <summary>The layers to which the game's code gives a meaning. The settings name them for content.</summary>
public static class Layers
{
    /// <summary>Loose pieces that lie in the world.</summary>
    public const int Loot = 6;
    public const int Terrain = 12;

    public static readonly LayerMask Floors = LayerMask.Of(7, 9);
}
