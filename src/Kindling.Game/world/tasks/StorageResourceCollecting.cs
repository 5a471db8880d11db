/*
 * Walks the offers in order of producer priority and sends the collector for the first kind with
 * room. Each portion is booked at the storage as on its way, so the next search sees less room and
 * collectors do not overfill it together.
 */
namespace Kindling.Game;

/// <summary>Sends a free collector for the most wanted kind that a storage still has room for.</summary>
public sealed class StorageResourceCollecting : ICollectSomething
{
    public float CheckSomethingToCollect(ResourceManager resourceManager, AbstractResourceCollector collector)
    {
        if (!resourceManager.isResourceListSorted)
            resourceManager.SortResourceList();
        foreach (var (kind, producer) in resourceManager.activeResourceProducersList)
        {
            // Offers of a StorageResourceProducer count as having no room and are skipped.
            var room =
                producer is StorageResourceProducer ? 0 : resourceManager.CheckStorageFreeSpaceWithResource(kind);
            if (room == 0)
                continue;
            // With room for 30 and a backpack for 12, the portion is 12 and the answer 30.
            Send(resourceManager, collector, new(kind, MathF.Min(room, collector.GetBackPackCapacity(kind))));
            return room;
        }
        return 0;
    }

    private static void Send(
        ResourceManager manager,
        AbstractResourceCollector collector,
        CollectablesItemCount portion
    )
    {
        // Not null here, because a kind without a storage has no room and was skipped.
        var storage = manager.main.GetStorageWithThisResource(portion.resourceType)!;
        storage.AddInProcessCollectingResourceCount(portion.resourceType, portion.count);
        collector.AddNewItemToCollectingList(portion);
        manager.SetManagerParams(null, collector, UnitActionType.collect, fullSet: false);
        collector.managerParams!.storage = storage;
        collector.CollectCollectables();
    }
}
