namespace Kindling.Game;

/// <summary>The outlet of the storage on its object: it hands out that storage's stock, with no wait.</summary>
public sealed class StorageResourceProducer : AbstractResourceProducer
{
    private AbstractStorage storage = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        storage = Require<AbstractStorage>();
    }

    public override bool CanProduce(ResourceType resourceType) =>
        isEnable && storage.CanStorageKeepThisResource(resourceType) && storage.HaveStorageResource(resourceType, 1);

    /// <summary>No more than is in stock, or whoever stood by an empty storage would take nothing for ever.</summary>
    public override float GetRemainResourceCount(ResourceType resourceType) =>
        MathF.Min(base.GetRemainResourceCount(resourceType), storage.GetStorageFillingSpace(resourceType));

    public override void GetResource(
        ResourceType resourceType,
        float needCount,
        HandOutCallback? callback,
        AbstractResourceCollector? collector
    )
    {
        var line = CurrentLine(resourceType);
        line.maxProduceCount = storage.GetStorageFillingSpace(resourceType);
        GetResourceLocal(line, callback);
    }

    public void GetResourceLocal(ProduceResource line, HandOutCallback? callback)
    {
        var kind = line.produceResourceType;
        var filling = storage.GetStorageFillingSpace(kind);
        var amount = MathF.Min(line.produceCount, filling);
        storage.TakeStorageResource(kind, amount);
        callback?.Invoke(amount, filling - resourceGiven.GetValueOrDefault(kind), line);
    }

    public override void ResourceIsEmpty() { }
}
