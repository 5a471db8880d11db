namespace Kindling.Game;

/// <summary>What recipes, storages and loot sources have in common for those who read them.</summary>
public interface IScriptableObjectData
{
    List<NeedResource> GetNeedResourceList();
    ResourceType GetCraftItem();
    float GetStopingDistance();
    float GetAssembleTime();
    int GetCollectorsCount();
    CraftParameters GetCraftParameters();

    /// <summary>A named value as a <c>float</c> or a <c>string</c>. The name must match exactly.</summary>
    object? GetValueByTag(string tag, Type returnType);

    float GetTakeResourceCount();
    List<NeedOtherResource> GetNeedOtherResourceList();
    void SetNeedResourceList(List<NeedResource> list);
    List<AdditionalParameters> GetAdditionalParameters();
    ResourceType GetInventoryType();
    List<ResourceTypeID> GetNeedInventoryList();
}
