namespace Kindling.Game;

/// <summary>A map that is one picture.</summary>
public sealed class SimpleMap : AbstractMap;
