namespace Kindling.Game;

/// <summary>The data of something that is built and levelled up for a price.</summary>
public abstract class BuildableSO : DataAsset, IScriptableObjectData
{
    public ResourceType craftItem;

    /// <summary>The tools that must be owned.</summary>
    public List<NeedOtherResource> needOtherResourceList = [];

    public NamedValues additionalParamsList = [];
    public CraftParameters craftParams = new();
    public float stopingDistance;
    public int collectorsCount;

    /// <summary>What a tool takes at a time, for each of its levels.</summary>
    public float takeResourceCount;

    public abstract List<NeedResource> GetNeedResourceList();

    public abstract void SetNeedResourceList(List<NeedResource> list);

    public abstract ResourceType GetInventoryType();

    public abstract List<ResourceTypeID> GetNeedInventoryList();

    public virtual object? GetValueByTag(string tag, Type returnType) => additionalParamsList.ValueAs(tag, returnType);

    public ResourceType GetCraftItem() => craftItem;

    public float GetStopingDistance() => stopingDistance;

    public float GetAssembleTime() => craftParams.craftTime;

    public int GetCollectorsCount() => collectorsCount;

    public CraftParameters GetCraftParameters() => craftParams;

    public float GetTakeResourceCount() => takeResourceCount;

    public List<NeedOtherResource> GetNeedOtherResourceList() => needOtherResourceList;

    public List<AdditionalParameters> GetAdditionalParameters() => additionalParamsList;
}
