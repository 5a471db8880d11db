namespace Kindling.Game;

/// <summary>The collectors themselves, as an item whose skills can be raised.</summary>
public sealed class HumanCraft : RecipeItem
{
    public CollectorCraftData collectorCraftData = new();

    /// <summary>The level that the skill raised last has reached.</summary>
    [Transient]
    public int currentTypeLevel;

    [Transient]
    public CollectAnimationType currentActionType;

    public override bool CanIImproveLevel(object? obj) => false;

    public void ClearNeedResources(int level) { }

    /// <summary>Raises one skill. It costs nothing, whatever the second argument, and the item's own level stays.</summary>
    public void ImproveCollectorsLevel(CollectAnimationType type, bool spendResources)
    {
        currentActionType = type;
        currentTypeLevel = collectorCraftData.Improve(type) ?? currentTypeLevel;
        AnnounceCompletion();
    }
}
