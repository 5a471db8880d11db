namespace Kindling.Game;

// What there is to fetch, and how much room there is for it.
public sealed partial class ResourceManager
{
    [Transient]
    public List<(ResourceType Kind, AbstractResourceProducer Producer)> activeResourceProducersList = [];

    [Transient]
    public bool isResourceListSorted;

    public void AddResourceProducerToList(ResourceType kind, AbstractResourceProducer producer)
    {
        activeResourceProducersList.Add((kind, producer));
        isResourceListSorted = false;
    }

    public void RemoveResourceProducerFromList(ResourceType kind, AbstractResourceProducer producer)
    {
        activeResourceProducersList.Remove((kind, producer));
        isResourceListSorted = false;
    }

    /// <summary>Orders the offers by their producers' priority, and drops repeats and those that are gone.</summary>
    public void SortResourceList()
    {
        activeResourceProducersList =
        [
            .. activeResourceProducersList
                .Where(offer => offer.Producer.Exists())
                .Distinct()
                .OrderByDescending(offer => offer.Producer.SOData.priority),
        ];
        isResourceListSorted = true;
    }

    /// <summary>The room that is left once everything on its way has arrived.</summary>
    public float CheckStorageFreeSpaceWithResource(ResourceType kind) =>
        main.GetStorageWithThisResource(kind) is { } storage
            ? MathF.Max(storage.GetStorageFreeSpace(kind) - storage.GetInProcessCollectingResourceCount(kind), 0)
            : 0;
}
