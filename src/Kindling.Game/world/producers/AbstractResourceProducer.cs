namespace Kindling.Game;

/// <summary>Hands out the loot of its data asset, portion by portion, until it is empty.</summary>
public abstract class AbstractResourceProducer : MainRefs, ISODataHandler, IIDExtention
{
    private const float magnetizeDelay = 0.5f;
    private const float PullPerStep = 0.4f;
    private const float UsualStopDistance = 2;

    [Required]
    public ResourceProducerSO SOData = null!;

    /// <summary>What the player does while taking from it.</summary>
    public CollectAnimationType animationType;

    [Transient]
    public AbstractResourceCollector? reservedCollector;

    [Transient]
    public Dictionary<ResourceType, float> resourceGiven = [];
    public bool isEnable;
    public bool isMaxCountDependsOnLevel;
    public int level = 1;
    public string id = "";
    public readonly Timer recoverTimer = Timer.OneShot();

    private bool isCanMagnetize;

    // One that appears in play may be asked for its loot before its first frame.
    protected override void OnCreate() => SetRefs();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (isEnable)
            SetEnable(true);
        if (IsResourceMagnetic())
            After(magnetizeDelay, () => isCanMagnetize = true);
    }

    protected override void OnPhysicsStep() => recoverTimer.TimerUpdate();

    public virtual IScriptableObjectData GetSOData() => SOData;

    public virtual void SetID(string id) => this.id = id;

    public virtual string GetID() => id;

    public SceneObject GetGameObject() => Owner;

    public Component GetObject() => this;

    public virtual void SetEnable(bool isEnable) => this.isEnable = isEnable;

    /// <summary>A copy of the line of a kind, with the total that it has at this producer's level.</summary>
    public virtual ProduceResource? GetCurrentItem(ResourceType resourceType)
    {
        var copy = SOData.LineOf(resourceType)?.Clone();
        copy?.maxProduceCount = OwnTotalOf(copy);
        return copy;
    }

    /// <summary>Whether it has some of the kind left, and the player has what its line and those before it need.</summary>
    public virtual bool CanProduce(ResourceType resourceType)
    {
        if (!isEnable || GetRemainResourceCount(resourceType) == 0)
            return false;
        foreach (var line in SOData.itemsList)
        {
            if (line.needResource is { Kind: not ResourceType.none } need && !IsMet(need))
                return false;
            if (line.produceResourceType == resourceType)
                return true;
        }
        return false;
    }

    public float GetStopDistance(ResourceType resourceType) =>
        SOData.LineOf(resourceType)?.stopDistance ?? UsualStopDistance;

    public float GetResourceProduceCount(ResourceType resourceType) => SOData.LineOf(resourceType)?.produceCount ?? 0;

    public virtual float GetRemainResourceCount(ResourceType resourceType) =>
        SOData.LineOf(resourceType) is { } line ? TotalOf(line) - resourceGiven.GetValueOrDefault(resourceType) : 0;

    public bool IsResourceProducerEmpty() => FirstLineLeft() == null;

    /// <summary>The first line of the data asset that is not used up.</summary>
    public ProduceResource? FirstLineLeft()
    {
        foreach (var line in SOData.itemsList)
        {
            if (GetRemainResourceCount(line.produceResourceType) > 0)
                return line;
        }
        return null;
    }

    /// <summary>Hands out up to a portion of a kind, once the time for it has passed.</summary>
    public virtual void GetResource(
        ResourceType resourceType,
        float needCount,
        HandOutCallback? callback,
        AbstractResourceCollector? collector
    )
    {
        var line = CurrentLine(resourceType);
        line.maxProduceCount = TotalOf(SOData.LineOf(resourceType)!);
        After(line.produceTime, () => HandOut(line, needCount, callback, collector));
    }

    public virtual void ResourceIsEmpty()
    {
        Owner.SetActive(false);
        isEnable = false;
    }

    public virtual void StartRecover(float seconds) { }

    public virtual void RecoverResource() { }

    public virtual bool IsResourceMagnetic() => false;

    /// <summary>Pulls the piece one step toward the player's chest, where the player takes it.</summary>
    public virtual void MagnetizeResource()
    {
        if (!isCanMagnetize)
            return;
        var player = main.resourceCollectorsList[0];
        var target = player.Transform.Position + Vector3.Up;
        var place = Transform.Position.MovedTowards(target, PullPerStep);
        Transform.Position = place;
        if (place != target)
            return;
        isCanMagnetize = false;
        player.TakeResource(1);
    }

    /// <summary>Called for every hand-out, before the producer finds out whether it is empty.</summary>
    protected virtual void GetResourceProcedure(
        ProduceResource line,
        float given,
        AbstractResourceCollector? collector
    ) { }

    /// <summary>All that a line of the data asset yields here.</summary>
    protected virtual float TotalOf(ProduceResource line) => OwnTotalOf(line);

    protected ProduceResource CurrentLine(ResourceType kind) =>
        GetCurrentItem(kind) ?? throw new InvalidOperationException($"{SOData} has no line of {kind}.");

    protected void HandOut(
        ProduceResource line,
        float asked,
        HandOutCallback? callback,
        AbstractResourceCollector? collector
    )
    {
        var (given, remaining) = Book(line, Math.Clamp(asked, 0, line.produceCount));
        if (remaining <= 0)
            resourceManager.RemoveResourceProducerFromList(line.produceResourceType, this);
        line.sourceGO = Owner;
        GetResourceProcedure(line, given, collector);
        if (remaining <= 0 && IsResourceProducerEmpty())
        {
            isEnable = false;
            ResourceIsEmpty();
        }
        callback?.Invoke(given, remaining, line);
    }

    /// <summary>Counts an amount as given, or what is left of the line when that is less.</summary>
    protected (float Given, float Remaining) Book(ProduceResource line, float amount)
    {
        var before = resourceGiven.GetValueOrDefault(line.produceResourceType);
        var left = MathF.Max(line.maxProduceCount - before, 0);
        var given = MathF.Min(amount, left);
        resourceGiven[line.produceResourceType] = before + given;
        return (given, left - given);
    }

    private float OwnTotalOf(ProduceResource line) =>
        isMaxCountDependsOnLevel ? line.maxProduceCount * level : line.maxProduceCount;

    private bool IsMet(NeedResource need)
    {
        if (main.GetCraftItemImprovement(need.Kind) is { } tool && tool.level < need.needResourceLevel)
            return false;
        return main.storageList.Exists(storage =>
            storage.IsEnable() && storage.HaveStorageResource(need.Kind, need.Count)
        );
    }
}
