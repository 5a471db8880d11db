namespace Kindling.Game;

// What has been brought to the item for its next level, and what is on its way. For a storage that is its stock.
public abstract partial class ItemImprovement
{
    public Action? OnReceiveResource;

    /// <summary>Tells a kind and its new count.</summary>
    public Action<ResourceType, float>? OnResourceCountChanged;

    /// <summary>What collectors are carrying toward the item.</summary>
    protected readonly Dictionary<ResourceType, float> inProcessCollectingResourcePair = [];

    private List<CollectablesItemCount> collectedList = [];

    public virtual List<CollectablesItemCount> GetCollectedList() => collectedList;

    public void SetCollectedList(List<CollectablesItemCount> list) => collectedList = list;

    public virtual float GetAlreadyCollectedResource(ResourceType resourceType) => collectedList.CountOf(resourceType);

    /// <param name="reduceInCollectingResource">Whether it had been counted as on its way.</param>
    public virtual void ReceiveResource(ResourceType resourceType, float count, bool reduceInCollectingResource)
    {
        if (count > 0 && ghostItem.Exists())
            ghostItem.Destroy();
        var record = collectedList.AddTo(resourceType, count);
        if (reduceInCollectingResource)
            RemoveInProcessCollectingResourceCount(resourceType, count);
        OnReceiveResourceProcedure(resourceType, count);
        OnReceiveResource?.Invoke();
        OnResourceCountChanged?.Invoke(resourceType, record.count);
    }

    public virtual void SpendResource(NeedResource line, int level, IScriptableObjectData data) =>
        SpendResource(line.Kind, level, data);

    /// <summary>Spends the price that a recipe asks at a level.</summary>
    public virtual void SpendResource(ResourceType resourceType, int level, IScriptableObjectData data) =>
        SpendResource(resourceType, main.GetCraftPrice(resourceType, data, level, item: null));

    /// <summary>Stops at 0.</summary>
    public virtual void SpendResource(ResourceType resourceType, float count)
    {
        if (collectedList.RecordOf(resourceType) is not { } record)
            return;
        record.count = MathF.Max(record.count - count, 0);
        OnResourceCountChanged?.Invoke(resourceType, record.count);
    }

    public float GetInProcessCollectingResourceCount(ResourceType resourceType) =>
        inProcessCollectingResourcePair.GetValueOrDefault(resourceType);

    public void AddInProcessCollectingResourceCount(ResourceType resourceType, float count) =>
        inProcessCollectingResourcePair[resourceType] = GetInProcessCollectingResourceCount(resourceType) + count;

    public virtual void RemoveInProcessCollectingResourceCount(ResourceType resourceType, float count)
    {
        if (inProcessCollectingResourcePair.TryGetValue(resourceType, out var onItsWay))
            inProcessCollectingResourcePair[resourceType] = MathF.Max(onItsWay - count, 0);
    }

    protected virtual void OnReceiveResourceProcedure(ResourceType resourceType, float count) { }
}
