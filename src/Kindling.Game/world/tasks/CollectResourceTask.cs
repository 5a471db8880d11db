namespace Kindling.Game;

/// <summary>Work for a number of collectors: to gather an item's price, to assemble it, or to go somewhere.</summary>
public sealed class CollectResourceTask
{
    public IScriptableObjectData SOData = null!;

    /// <summary>None for a move that serves no item.</summary>
    public ItemImprovement? itemImprovement;

    public UnitActionType collectorActionType;
    public int needCollectorsCount;
    public Transform? target;
    public Action<AbstractResourceCollector>? OnReachedDestination;

    /// <summary>When there are any, only these may take the task.</summary>
    public List<AbstractResourceCollector> needCollectorsList = [];

    /// <summary>The portions that are still to be handed out.</summary>
    public Queue<CollectablesItemCount> needCollectablesQueue = [];

    public float priority = 1;

    private readonly List<AbstractResourceCollector> collectorsList = [];

    public bool LacksCollectors => collectorsList.Count < needCollectorsCount;

    public bool IsAllCollectorsFinished() => collectorsList.TrueForAll(HasFinishedCollecting);

    public void AddNewCollectorToList(AbstractResourceCollector collector)
    {
        if (!collectorsList.Contains(collector))
            collectorsList.Add(collector);
    }

    public List<AbstractResourceCollector> GetCollectorsList() => collectorsList;

    internal static bool HasFinishedCollecting(AbstractResourceCollector collector) =>
        collector.managerParams?.collectorActionType == UnitActionType.collectFinished;
}
