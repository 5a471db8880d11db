namespace Kindling.Game;

/// <summary>Throws its loot out once and for all.</summary>
public sealed class DresserContainerProducer : SpawningContainerProducer;
