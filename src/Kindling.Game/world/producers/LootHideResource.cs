namespace Kindling.Game;

/// <summary>A piece that a level places, and that is hidden once it is taken.</summary>
public sealed class LootHideResource : LooseLoot;
