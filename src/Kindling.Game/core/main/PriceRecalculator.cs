namespace Kindling.Game;

/// <summary>Leaves every price as the recipe has it.</summary>
public sealed class PriceRecalculator : ICountRecalculator
{
    public float Recalculate(ResourceType resourceType, float baseCount, ItemImprovement? item) => baseCount;
}
