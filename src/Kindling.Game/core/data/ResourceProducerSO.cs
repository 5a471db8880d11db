namespace Kindling.Game;

/// <summary>What a source of loot holds, and what it takes to get at it.</summary>
public sealed class ResourceProducerSO : DataAsset, IScriptableObjectData
{
    public List<ProduceResource> itemsList = [];
    public List<ResourceTypeID> needInventoryList = [];
    public NamedValues additionalParamsList = [];

    /// <summary>The seconds after which a source that grows back is full again.</summary>
    public float recoveryTime;

    public float priority;

    /// <summary>The first line of a kind: the asset's own, to be read but not changed.</summary>
    public ProduceResource? LineOf(ResourceType kind)
    {
        foreach (var line in itemsList)
        {
            if (line.produceResourceType == kind)
                return line;
        }
        return null;
    }

    public List<NeedResource> GetNeedResourceList()
    {
        var needs = new List<NeedResource>();
        foreach (var line in itemsList)
        {
            if (line.needResource is not { } need)
                continue;
            if (needs.Contains(need))
                throw new InvalidOperationException($"Two lines of {Name} share one need.");
            needs.Add(need);
        }
        return needs;
    }

    public ResourceType GetCraftItem() => throw new NotImplementedException("Loot is not built.");

    public float GetStopingDistance() => itemsList[0].stopDistance;

    public float GetAssembleTime() => 0;

    public int GetCollectorsCount() => 0;

    public CraftParameters GetCraftParameters() => throw new NotImplementedException("Loot is not built.");

    public object? GetValueByTag(string tag, Type returnType) => additionalParamsList.ValueAs(tag, returnType);

    public float GetTakeResourceCount() => 0;

    public List<NeedOtherResource> GetNeedOtherResourceList() => [];

    public void SetNeedResourceList(List<NeedResource> list) { }

    public List<AdditionalParameters> GetAdditionalParameters() => additionalParamsList;

    public ResourceType GetInventoryType() => ResourceType.none;

    public List<ResourceTypeID> GetNeedInventoryList() => needInventoryList;
}
