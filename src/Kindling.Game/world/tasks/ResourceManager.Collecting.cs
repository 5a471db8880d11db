namespace Kindling.Game;

// Gathering an item's price in portions that fit a backpack, and then assembling it.
public sealed partial class ResourceManager
{
    /// <param name="needResourcesList">The amounts to gather, in place of what the item's price still lacks.</param>
    public void AddNewResourceTask(CollectResourceTask task, List<NeedResource>? needResourcesList)
    {
        task.itemImprovement!.isInImproveProgress = true;
        CreateCraftTasks(task, needResourcesList);
    }

    /// <summary>Takes a collector off its task, and hands its unfinished portions to those who are waiting.</summary>
    public bool TryReturnUncollectedResourceTasks(
        AbstractResourceCollector collector,
        List<CollectablesItemCount> portions
    )
    {
        if (collector.managerParams?.collectResourceTask is not { } task)
            return false;
        task.GetCollectorsList().Remove(collector);
        if (portions.Count > 0)
        {
            portions.ForEach(task.needCollectablesQueue.Enqueue);
            foreach (var other in task.GetCollectorsList().FindAll(CollectResourceTask.HasFinishedCollecting))
                AssignCollectorToTask(other, task);
        }
        collector.isBusy = false;
        collector.requiredList.Clear();
        return true;
    }

    private void CreateCraftTasks(CollectResourceTask task, List<NeedResource>? givenLines)
    {
        var free = TakeFree(main.resourceCollectorsList, int.MaxValue);
        task.needCollectorsCount = task.SOData.GetCollectorsCount();
        if (task.needCollectorsCount == 0)
            Log.Error("collectorsCount = 0");

        var isAnythingLacking = QueueLines(task, task.itemImprovement!, givenLines);
        if (!isAnythingLacking)
            task.collectorActionType = UnitActionType.craft;
        foreach (var collector in free.Take(task.needCollectorsCount))
        {
            if (isAnythingLacking)
                AssignCollectorToTask(collector, task);
            else
                JoinCraft(collector, task);
        }
        WaitIfLacking(task);
    }

    /// <summary>Answers whether there is anything to gather.</summary>
    private bool QueueLines(CollectResourceTask task, ItemImprovement item, List<NeedResource>? givenLines)
    {
        var isAnythingLacking = false;
        var lines = givenLines ?? task.SOData.GetNeedResourceList();
        foreach (var line in lines.Where(line => line.fromLevel <= item.level))
        {
            var amount = givenLines != null ? line.Count : HowMuchResourceNeedCollectForTask(Price(line.Kind), item);
            if (amount == 0)
                continue;
            isAnythingLacking = true;
            QueuePortions(task, line.Kind, ToHundredths(amount));
        }
        return isAnythingLacking;

        CollectablesItemCount Price(ResourceType kind) =>
            new(kind, main.GetCraftPrice(kind, task.SOData, item.level, item));
    }

    private void QueuePortions(CollectResourceTask task, ResourceType kind, float total)
    {
        var room = main.resourceCollectorsList[0].GetBackPackCapacity(kind);
        var rest = total;
        for (var portions = 0; rest > 0; portions++)
        {
            // A backpack without room would never get there.
            if (portions + 1 > total + 1)
            {
                Log.Error("CreateCraftTasks() Error, while index = max");
                return;
            }
            var portion = MathF.Min(room, rest);
            task.needCollectablesQueue.Enqueue(new(kind, portion));
            rest -= portion;
        }
    }

    private float HowMuchResourceNeedCollectForTask(CollectablesItemCount need, ItemImprovement item)
    {
        var kind = need.resourceType;
        var storage = item as AbstractStorage;

        // What a storage holds of a kind that it keeps is its stock, not a delivery towards its price.
        var keepsKind = storage?.CanStorageKeepThisResource(kind) == true;
        var lacking = MathF.Max(need.count - (keepsKind ? 0 : item.GetAlreadyCollectedResource(kind)), 0);
        if (!keepsKind || main.GetStorageWithThisResource(kind) != storage)
            return ToHundredths(lacking);
        var underWay = storage!.GetStorageFillingSpace(kind) + storage.GetInProcessCollectingResourceCount(kind);
        return Math.Clamp(lacking - underWay, 0, lacking);
    }

    /// <summary>Hands a collector the task's next portion, if there is one.</summary>
    private bool AssignCollectorToTask(AbstractResourceCollector collector, CollectResourceTask task)
    {
        if (!task.needCollectablesQueue.TryDequeue(out var portion))
            return false;
        Join(collector, task, UnitActionType.collect);
        collector.AddNewItemToCollectingList(portion);
        collector.CollectCollectables();
        return true;
    }

    private void OnPortionCollected(AbstractResourceCollector collector, CollectResourceTask task)
    {
        if (AssignCollectorToTask(collector, task))
            return;
        var isUnderWay = task.itemImprovement!.craftTimer.isTimerActive;
        if (!isUnderWay && task.IsAllCollectorsFinished())
        {
            task.collectorActionType = UnitActionType.craft;
            SetCraftTime(task);
            task.GetCollectorsList().ForEach(member => member.StartCrafting());
            return;
        }

        // It joins in the assembling, or waits for the others to bring the rest.
        collector.isBusy = true;
        if (isUnderWay)
            collector.StartCrafting();
    }

    /// <summary>The timer counts only as fast as the collectors who then start work make it.</summary>
    private void SetCraftTime(CollectResourceTask task) =>
        task.itemImprovement!.StartAssembling(GetCraftTime(task.SOData, task.itemImprovement), count: 0);

    private static float ToHundredths(float amount) => MathF.Round(amount, 2);
}
