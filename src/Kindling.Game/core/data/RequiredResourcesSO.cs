namespace Kindling.Game;

/// <summary>The recipe of an item, or the price of a building site or a door.</summary>
public sealed class RequiredResourcesSO : BuildableSO
{
    public List<NeedResource> itemsList = [];
    public List<ResourceTypeID> needInventoryList = [];

    /// <summary>When set, every finished build adds one of the item to the inventory under this kind.</summary>
    public ResourceType inventoryType;

    public void SetDefaults() => itemsList = [];

    public override List<NeedResource> GetNeedResourceList() => itemsList;

    public override void SetNeedResourceList(List<NeedResource> list) => itemsList = [.. list];

    public override ResourceType GetInventoryType() => inventoryType;

    public override List<ResourceTypeID> GetNeedInventoryList() => needInventoryList;
}
