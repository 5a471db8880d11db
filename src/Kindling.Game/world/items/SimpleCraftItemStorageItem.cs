namespace Kindling.Game;

/// <summary>A tool or a weapon.</summary>
public sealed class SimpleCraftItemStorageItem : RecipeItem, IStorageItem
{
    public override bool CanIImproveLevel(object? obj) => level < 0;
}
