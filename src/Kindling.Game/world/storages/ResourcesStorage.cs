namespace Kindling.Game;

/// <summary>The storage from which prices are paid. It counts the player's backpack in, and takes from that first.</summary>
public sealed class ResourcesStorage : AbstractStorage
{
    private AbstractResourceCollector Carrier => main.resourceCollectorsList[0];

    public override float GetAlreadyCollectedResource(ResourceType resourceType) =>
        base.GetAlreadyCollectedResource(resourceType) + Carrier.collectedList.CountOf(resourceType);

    public override bool HaveStorageResource(ResourceType resourceType, float count) =>
        count <= GetAlreadyCollectedResource(resourceType);

    /// <summary>A take of more than there is empties both, and is not refused.</summary>
    public override void TakeStorageResource(ResourceType resourceType, float count)
    {
        var rest = count - TakeFromBackpack(resourceType, count);
        if (rest > 0)
            SpendResource(resourceType, rest);
        OnStorageResourceCountChanged?.Invoke(resourceType, GetAlreadyCollectedResource(resourceType));
        OnResourceObservableChanged?.Invoke([new CollectablesItemCount(resourceType, rest), TotalOf(resourceType)]);
    }

    /// <summary>New records of the stock and the backpack together.</summary>
    public List<CollectablesItemCount> GetStorageAndBackpackCollectedList()
    {
        var totals = new List<CollectablesItemCount>();
        foreach (var amount in GetCollectedList().Concat(Carrier.collectedList))
            totals.AddTo(amount.resourceType, amount.count);
        return totals;
    }

    private float TakeFromBackpack(ResourceType kind, float count)
    {
        if (Carrier.collectedList.RecordOf(kind) is not { } carried)
            return 0;
        var taken = MathF.Min(carried.count, count);
        carried.count -= taken;
        Carrier.OnResourceObservableChanged?.Invoke([new CollectablesItemCount(), carried.Clone()]);
        return taken;
    }
}
