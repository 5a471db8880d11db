/*
 * Matches collectors with tasks. A new task takes free collectors at once, and if it is still
 * short it waits in uncomplectedTasksList. Collectors report back through TaskCompleted, which
 * either carries their task on or searches new work: first the waiting task of highest priority,
 * then a fetch through collectSomething, then idling. Joining a task always sets the collector's
 * managerParams and enters it in the task's own list, which is what LacksCollectors counts.
 */
namespace Kindling.Game;

/// <summary>Shares work among the collectors, and keeps the tasks that still lack some.</summary>
public sealed partial class ResourceManager : MainRefs
{
    public static ResourceManager shared = null!;

    [Transient]
    public ICollectSomething collectSomething = new StorageResourceCollecting();

    private readonly List<CollectResourceTask> uncomplectedTasksList = [];

    protected override void OnCreate()
    {
        shared = this;
        RegisterAsShared();
    }

    public void CreateMoveTask(CollectResourceTask task)
    {
        // A move may serve no item, and then there is nothing to mark.
        task.itemImprovement?.isInImproveProgress = true;
        var candidates = task.needCollectorsList.Count > 0 ? task.needCollectorsList : main.resourceCollectorsList;
        foreach (var collector in TakeFree(candidates, task.needCollectorsCount))
            JoinMove(collector, task);
        WaitIfLacking(task);
    }

    /// <summary>A collector's report that it has done what it was assigned.</summary>
    public void TaskCompleted(AbstractResourceCollector collector, ResourceManagerParams? assignment)
    {
        // The order of cases matters: a finished portion or move keeps the collector with its
        // assignment and returns, while the last case would otherwise catch them too. A collector
        // without a task, such as one back from a storage fetch, matches none of the task cases
        // and goes straight to the search.
        switch (assignment)
        {
            case { collectorActionType: UnitActionType.collectFinished, collectResourceTask: { } task }:
                OnPortionCollected(collector, task);
                return;
            case { collectorActionType: UnitActionType.moveFinished }:
                assignment.collectResourceTask?.OnReachedDestination?.Invoke(collector);
                return;
            case { collectResourceTask: { } task }:
                // The task counts as done, so it must not be offered to others even if it never
                // got its full number of collectors.
                RemoveUncomplectedTask(task);
                break;
        }
        CreateCollectResourceTask(collector);
    }

    /// <summary>Of an assignment that the collector already has, only the action changes.</summary>
    public void SetManagerParams(
        CollectResourceTask? task,
        AbstractResourceCollector collector,
        UnitActionType action,
        bool fullSet
    )
    {
        // An existing assignment keeps its task, so a collector that changes tasks needs
        // managerParams set to null beforehand, as TakeFree and CreateCollectResourceTask do.
        collector.managerParams ??=
            fullSet && task != null
                ? new()
                {
                    SOData = task.SOData,
                    itemImprovement = task.itemImprovement,
                    collectResourceTask = task,
                }
                : new();
        collector.managerParams.collectorActionType = action;
    }

    public void RemoveUncomplectedTask(CollectResourceTask task) => uncomplectedTasksList.Remove(task);

    public float GetCraftTime(IScriptableObjectData SOData, ItemImprovement item) => main.GetCraftTime(SOData, item);

    /// <summary>Finds work for a free collector: the most urgent waiting task, or else whatever is worth fetching.</summary>
    private void CreateCollectResourceTask(AbstractResourceCollector collector)
    {
        // Cleared so that joining a task builds a new assignment instead of relabelling the old
        // one.
        collector.managerParams = null;
        // Only the top task is tried. With priorities 1 and 3 waiting, a refusal by the second
        // leads to fetching, not to the first. An empty list gives null.
        if (uncomplectedTasksList.MaxBy(waiting => waiting.priority) is { } task && TryOffer(collector, task))
        {
            // A task for 2 collectors that had 1 is full now and stops waiting.
            if (!task.LacksCollectors)
                RemoveUncomplectedTask(task);
            return;
        }
        if (collectSomething.CheckSomethingToCollect(this, collector) == 0)
            collector.YouAreIdler();
    }

    /// <summary>Answers whether the collector's search for work ends with this task.</summary>
    private bool TryOffer(AbstractResourceCollector collector, CollectResourceTask task) =>
        task.collectorActionType switch
        {
            UnitActionType.collect => TryComplectUncomplectedTask(collector, task),
            UnitActionType.move => TryComplectMovingTask(collector, task),
            UnitActionType.craft => TryComplectTaskForCrafting(collector, task),
            _ => false,
        };

    /// <summary>
    /// False when no portion is left in the queue, which sends the collector on to fetching.
    /// </summary>
    private bool TryComplectUncomplectedTask(AbstractResourceCollector collector, CollectResourceTask task) =>
        AssignCollectorToTask(collector, task);

    /// <summary>A collector that the task does not want looks no further either.</summary>
    private bool TryComplectMovingTask(AbstractResourceCollector collector, CollectResourceTask task)
    {
        if (task.needCollectorsList.Count == 0 || task.needCollectorsList.Contains(collector))
            JoinMove(collector, task);
        return true;
    }

    private bool TryComplectTaskForCrafting(AbstractResourceCollector collector, CollectResourceTask task)
    {
        JoinCraft(collector, task);
        return true;
    }

    private void JoinMove(AbstractResourceCollector collector, CollectResourceTask task)
    {
        Join(collector, task, UnitActionType.move);
        collector.StartMovingTask();
    }

    private void JoinCraft(AbstractResourceCollector collector, CollectResourceTask task)
    {
        Join(collector, task, UnitActionType.craft);
        collector.UpgradeItem();
    }

    private void Join(AbstractResourceCollector collector, CollectResourceTask task, UnitActionType action)
    {
        // A collector that comes back for another portion joins again: its assignment only changes
        // action, and the list does not count it twice.
        SetManagerParams(task, collector, action, fullSet: true);
        task.AddNewCollectorToList(collector);
    }

    private void WaitIfLacking(CollectResourceTask task)
    {
        // Meant to run after the free collectors have joined: a task for 3 that found 2 waits for
        // one more.
        if (task.LacksCollectors)
            uncomplectedTasksList.Add(task);
    }

    /// <summary>Takes collectors that are free to work off whatever they were assigned.</summary>
    private static List<AbstractResourceCollector> TakeFree(List<AbstractResourceCollector> candidates, int most)
    {
        // Busy or disabled collectors are passed over. The list is built before any assignment is
        // cleared.
        var taken = candidates.Where(collector => !collector.isBusy && collector.isEnable).Take(most).ToList();
        taken.ForEach(collector => collector.managerParams = null);
        return taken;
    }
}
