namespace Kindling.Game;

/// <summary>Marks an item that, once built, counts as one unit in the storage that keeps its kind.</summary>
public interface IStorageItem;
