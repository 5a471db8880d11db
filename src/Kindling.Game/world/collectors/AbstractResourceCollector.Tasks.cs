namespace Kindling.Game;

// Working through the portions that the task manager hands out.
public abstract partial class AbstractResourceCollector
{
    private const float PauseBetweenPortions = 0.2f;

    [Transient]
    public bool isBusy;

    /// <summary>The portions still to be collected.</summary>
    [Transient]
    public List<CollectablesItemCount> requiredList = [];

    [Transient]
    public ResourceManagerParams? managerParams;

    /// <summary>The size of the present portion when it was taken on.</summary>
    protected float needResourceCount;

    /// <summary>Goes and gets the present portion.</summary>
    public abstract void LetsCollectIt();

    public abstract bool IsCollectorHaveTarget(Transform target);

    public abstract Vector3 GetCollectorCirclePoint();

    public void AddNewItemToCollectingList(CollectablesItemCount item) => requiredList.Add(item);

    /// <summary>Starts on the assignment.</summary>
    public void CollectCollectables()
    {
        isBusy = true;
        unitActionType = managerParams?.collectorActionType ?? UnitActionType.none;
        TaskObjectsInit();
        if (TakeOnNextPortion())
            CollectAfterPause();
        else
            OnTaskCompleted();
    }

    /// <summary>Receives what a producer hands out, and goes on until the portion is whole or the backpack is full.</summary>
    public virtual void RecieveResource(float count, float remainCount, ProduceResource produceResource)
    {
        if (requiredItemCount is not { } portion)
            return;
        var carried = collectedList.AddTo(produceResource.produceResourceType, count).count;
        backpackCollectedCount += count;
        portion.count -= count;
        OnReceiveResourceProcedure(produceResource.produceResourceType, count);

        // Asked after every take, even the last, so that a collector always hears when it is full.
        CheckBackpackFilling();
        if (carried > needResourceCount || Scalar.Approximately(carried, needResourceCount))
            FinishPortion(portion);
        else if (remainCount == 0)
            LeaveEmptyProducer();
        else if (!CheckBackpackFilling())
            WantToTakeResource(tool);
    }

    /// <summary>Gives up the present portion, which is then no longer on its way to its storage.</summary>
    public void RemoveUnavailableCollectItem()
    {
        if (requiredItemCount is not { } portion)
            return;
        requiredList.Remove(portion);
        main.GetStorageWithThisResource(portion.resourceType)
            ?.RemoveInProcessCollectingResourceCount(portion.resourceType, portion.count);
        if (requiredList.Count == 0)
            isBusy = false;
    }

    public virtual void OnTaskCompleted()
    {
        managerParams?.collectorActionType = UnitActionType.collectFinished;
        isBusy = false;
        resourceManager.TaskCompleted(this, managerParams);
    }

    public virtual void StartCrafting() => managerParams?.collectorActionType = UnitActionType.craft;

    /// <summary>Whether to go on with the next portion.</summary>
    public virtual bool OnResourceItemCollectingComplete() => true;

    public virtual void TaskObjectsInit() { }

    public virtual void UpgradeItem() { }

    public virtual void StartMovingTask() { }

    public virtual void YouAreIdler() { }

    private bool TakeOnNextPortion()
    {
        if (requiredList is not [var next, ..])
            return false;
        requiredItemCount = next;
        needResourceCount = next.count;
        return true;
    }

    private void FinishPortion(CollectablesItemCount portion)
    {
        requiredList.Remove(portion);
        requiredItemCount = null;
        collectedList.Clear();
        if (!TakeOnNextPortion())
            OnTaskCompleted();
        else if (OnResourceItemCollectingComplete())
            CollectAfterPause();
    }

    private void LeaveEmptyProducer()
    {
        resourceProducer?.reservedCollector = null;
        resourceProducer = null;
        if (!CheckBackpackFilling())
            CollectAfterPause();
    }

    private void CollectAfterPause() => CallLater(nameof(LetsCollectIt), PauseBetweenPortions);
}
