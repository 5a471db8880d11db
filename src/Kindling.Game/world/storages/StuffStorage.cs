namespace Kindling.Game;

/// <summary>A plain storage, such as the one for tools and keys.</summary>
public sealed class StuffStorage : AbstractStorage;
