namespace Kindling.Game;

/// <summary>A unit with a backpack, which it fills from producers.</summary>
public abstract partial class AbstractResourceCollector : AbstractUnit, IResourceObservable
{
    private static readonly string[] WorkAnimations =
    [
        "PickUp",
        "Hacking",
        "Looting",
        "ShovelWorking",
        "CrowbarWorking",
        "CanisterWorking",
        "PicklockWorking",
        "BatKick",
        "Chop",
    ];

    [Required]
    public CollectorSO SOData = null!;

    /// <summary>The backpack. From the first frame on it is the list that the stored game holds.</summary>
    [Transient]
    public List<CollectablesItemCount> collectedList = [];

    /// <summary>The kind that is being collected, and how much of it is still wanted.</summary>
    [Transient]
    public CollectablesItemCount? requiredItemCount;

    [Transient]
    public AbstractResourceProducer? resourceProducer;

    [Transient]
    public float backpackCollectedCount;

    [Transient]
    public CollectAnimationType collectAnimationType;
    public Action<object[]>? OnResourceObservableChanged;

    protected ItemImprovement? tool;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        collectedList = savingManager.storagesSavingData.GetCollectedList(id);
        collectedList.AnnounceTo(OnResourceObservableChanged);
    }

    public override float GetMaxHealth(int flag) => SOData.health;

    /// <summary>Asks the present producer for the kind that is being collected.</summary>
    public void TakeResource(float count)
    {
        if (resourceProducer == null || requiredItemCount == null)
            throw new InvalidOperationException($"{Name} has nothing to take from, or does not know what to take.");
        resourceProducer.GetResource(requiredItemCount.resourceType, count, RecieveResource, this);
    }

    /// <summary>Asks for as much as the tool takes at a time, and answers that amount.</summary>
    public virtual float WantToTakeResource(ItemImprovement? tool)
    {
        var amount = main.HowMuchToolCanTake(tool);
        TakeResource(amount);
        return amount;
    }

    /// <summary>Whether the backpack is full.</summary>
    public virtual bool CheckBackpackFilling()
    {
        if (unitActionType == UnitActionType.unload)
            return true;
        if (backpackCollectedCount < GetBackPackCapacity(requiredItemCount?.resourceType ?? ResourceType.unknown))
            return false;
        OnContainerIsFull();
        return true;
    }

    public virtual float GetBackpackFillingSpace(ResourceType resourceType) => 0;

    public virtual float GetBackPackCapacity(ResourceType resourceType)
    {
        if (SOData.levelCollectingList.Find(room => room.resourceType == resourceType) is { } room)
            return room.capacity * (main.LevelOf(ResourceType.backPack) + 1);
        Log.Error($"Collector doesn't have this resource capacity: {resourceType}");
        return 0;
    }

    /// <summary>Has no lower bound.</summary>
    public virtual void RemoveResource(ResourceType resourceType, float count) =>
        collectedList.RecordOf(resourceType)?.count -= count;

    public virtual void UnloadBackpack() { }

    public virtual void SetEnable(bool isEnable) => this.isEnable = isEnable;

    public virtual void StopCollectingAnimations()
    {
        foreach (var animation in WorkAnimations)
            PlayAnimation(animation, false);
    }

    public virtual float GetCraftTime(float baseTime) => 0;

    public virtual void OnSpawnProcedure(UnitData? data) { }

    public virtual void AddResourceObserver(IResourceObserver observer) =>
        OnResourceObservableChanged += observer.OnResourceObservableChanged;

    public virtual void RemoveResourceObserver(IResourceObserver observer) =>
        OnResourceObservableChanged -= observer.OnResourceObservableChanged;

    /// <summary>The observer gets the backpack's own record, which it must not change.</summary>
    /// <param name="data">The kind.</param>
    public virtual void GetResourceObservableState(IResourceObserver observer, object[] data)
    {
        var carried = collectedList.RecordOf((ResourceType)data[0]) ?? new();
        observer.OnResourceObservableChanged([carried, carried]);
    }

    public virtual void OnReceiveResourceProcedure(ResourceType resourceType, float count) { }

    public virtual void OnContainerIsFull() { }
}
