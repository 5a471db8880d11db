namespace Kindling.Game;

/// <summary>Throws a whole line out of its container at once, as loose pieces.</summary>
public abstract class SpawningContainerProducer : ContainerProducer
{
    public override void GetResource(
        ResourceType resourceType,
        float needCount,
        HandOutCallback? callback,
        AbstractResourceCollector? collector
    )
    {
        var line = CurrentLine(resourceType);
        line.produceCount = line.maxProduceCount = BonusTotalOf(line);
        GetResourceMethod(line, callback, collector);
    }

    protected override void GetResourceProcedure(
        ProduceResource line,
        float given,
        AbstractResourceCollector? collector
    )
    {
        if (given <= 0 || container == null)
            return;
        if (sharedObjects.GetLootPrefab(line.produceResourceType) is not { } template)
            return;
        for (var i = 0; i < given; i++)
            container.ThrowOut(template).Require<AbstractResourceProducer>().reservedCollector = collector;
    }

    /// <summary>It counts as empty after its first line, yet still throws out the others when it is asked for them.</summary>
    private void GetResourceMethod(
        ProduceResource line,
        HandOutCallback? callback,
        AbstractResourceCollector? collector
    )
    {
        var (given, remaining) = Book(line, line.produceCount);
        GetResourceProcedure(line, given, collector);
        if (remaining <= 0)
            ResourceIsEmpty();
        callback?.Invoke(given, remaining, line);
    }
}
