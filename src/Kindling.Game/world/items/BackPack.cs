namespace Kindling.Game;

/// <summary>The backpack, whose level says which backpacks the shop still offers.</summary>
public sealed class BackPack : RecipeItem
{
    public override bool CanIImproveLevel(object? obj) =>
        throw new NotImplementedException("Backpacks are found or bought.");
}
