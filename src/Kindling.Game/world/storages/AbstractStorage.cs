/*
 * Holds a stock per kind in the inherited collected list, which is restored by id on the first
 * frame. Arrivals go through ReceiveResource, which tells the observers, and takes go through
 * TakeStorageResource. Reservations are kept beside the stock: they lower what HaveStorageResource
 * grants, but not the filling or the free space. Subclasses override the virtual methods where
 * their stock is counted or taken differently.
 */
namespace Kindling.Game;

/// <summary>Keeps a stock of the kinds listed for it, and tells its observers what arrives.</summary>
public abstract class AbstractStorage : ItemImprovement, IResourceObservable
{
    public List<ResourceType> resourceTypeList = [];

    [Required]
    public StorageSO SOData = null!;

    /// <summary>Tells a kind and its new total after a take from the resources storage.</summary>
    public Action<ResourceType, float>? OnStorageResourceCountChanged;

    public Action<object[]>? OnResourceObservableChanged;

    /// <summary>
    /// Amounts promised but not yet taken. With 10 held and 4 reserved, a request for 6 is granted
    /// and one for 7 is not.
    /// </summary>
    private readonly Dictionary<ResourceType, float> reservedResourcePair = [];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The restored list has to be in place before it is announced, since the announcement is
        // how listeners that are already subscribed learn of it.
        SetCollectedList(savingManager.storagesSavingData.GetCollectedList(id));
        GetCollectedList().AnnounceTo(OnResourceObservableChanged);
    }

    public override IScriptableObjectData GetSOData() => SOData;

    public override bool CanIImproveLevel(object? obj) => false;

    public List<CollectablesItemCount> GetItemsList() => GetCollectedList();

    public bool CanStorageKeepThisResource(ResourceType resourceType) =>
        resourceType != ResourceType.none && resourceTypeList.Contains(resourceType);

    /// <summary>The room for each kind.</summary>
    public virtual float GetStorageCapacity() => SOData.capacity * level;

    public virtual float GetStorageFillingSpace(ResourceType resourceType) => GetCollectedList().CountOf(resourceType);

    /// <summary>
    /// A disabled storage offers no room. Otherwise capacity 50 at level 2 with 30 held leaves 70.
    /// The result is not clamped, so a stock above capacity gives a negative number.
    /// </summary>
    public virtual float GetStorageFreeSpace(ResourceType resourceType) =>
        IsEnable() ? GetStorageCapacity() - GetStorageFillingSpace(resourceType) : 0;

    /// <summary>Whether it holds that much beyond what is reserved.</summary>
    public virtual bool HaveStorageResource(ResourceType resourceType, float count) =>
        GetCollectedList().RecordOf(resourceType) is { count: var held }
        && held >= count
        && held - reservedResourcePair.GetValueOrDefault(resourceType) >= count;

    public override void ReceiveResource(ResourceType resourceType, float count, bool reduceInCollectingResource)
    {
        // The base adds the amount first, so that the total sent below already includes it.
        base.ReceiveResource(resourceType, count, reduceInCollectingResource);
        OnResourceObservableChanged?.Invoke([
            new CollectablesItemCount(resourceType, count),
            TotalOf(resourceType),
            this,
        ]);
    }

    public virtual void TakeStorageResource(ResourceType resourceType, float count)
    {
        SpendResource(resourceType, count);
        UpdateVisualStorageResourceCount(resourceType);
    }

    public virtual void UpdateVisualStorageResourceCount(ResourceType resourceType) { }

    public void ReserveResource(ResourceType resourceType, float count) =>
        reservedResourcePair[resourceType] = reservedResourcePair.GetValueOrDefault(resourceType) + count;

    public virtual void ReleaseReservedResources(ResourceType resourceType, float count)
    {
        // A kind that was never reserved has no entry and is left alone.
        if (reservedResourcePair.ContainsKey(resourceType))
            reservedResourcePair[resourceType] -= count;
    }

    public virtual void AddResourceObserver(IResourceObserver observer) =>
        OnResourceObservableChanged += observer.OnResourceObservableChanged;

    public virtual void RemoveResourceObserver(IResourceObserver observer) =>
        OnResourceObservableChanged -= observer.OnResourceObservableChanged;

    /// <param name="data">The kind.</param>
    public virtual void GetResourceObservableState(IResourceObserver observer, object[] data)
    {
        // The total fills both slots, so an observer that asks for the state reads a kind and
        // amount where an arrival would put them.
        var kind = (ResourceType)data[0];
        observer.OnResourceObservableChanged([TotalOf(kind), TotalOf(kind)]);
    }

    /// <summary>A storage keeps its stock when it grows.</summary>
    protected override void OnAssemblingCompleteProcedure() { }

    protected CollectablesItemCount TotalOf(ResourceType kind) => new(kind, GetAlreadyCollectedResource(kind));
}
