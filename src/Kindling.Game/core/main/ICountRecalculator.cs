namespace Kindling.Game;

/// <summary>Has the last word on a price, before it is rounded up.</summary>
public interface ICountRecalculator
{
    float Recalculate(ResourceType resourceType, float baseCount, ItemImprovement? item);
}
