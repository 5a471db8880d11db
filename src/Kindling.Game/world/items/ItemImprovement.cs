namespace Kindling.Game;

/// <summary>Something that the player builds and levels up: a tool, a weapon, the backpack, a storage.</summary>
public abstract partial class ItemImprovement : MainRefs, ISODataHandler, IIDExtention
{
    private const string LevelWord = "Level";

    /// <summary>0 until it is built.</summary>
    public int level;

    [Required]
    public string id = "";

    public Action? OnAssemblingStart;
    public Action? OnAssemblingComplete;
    public Action<ItemImprovement>? OnAssemblingStartSendItem;
    public Action<ItemImprovement>? OnAssemblingCompleteSendItem;

    /// <summary>Called last of all when a level is complete, for those who want to hear of just the next one.</summary>
    public readonly UnsubscribingDelegate OnAssemblingCompleteUnsubscribe = new();

    [Transient]
    public bool isInImproveProgress;
    public Action? actionTutorial;
    public readonly Timer craftTimer = Timer.Reusable();

    private SceneObject? ghostItem;

    /// <summary>The children named "Level 1", "Level 2" and so on, of which one shows.</summary>
    private IEnumerable<Transform> LevelLooks => Transform.Children.Where(child => child.Name.Contains(LevelWord));

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetItemLevel(level);
        craftTimer.OnTimerReached = AssemblingComplete;
    }

    protected override void OnPhysicsStep() => craftTimer.TimerUpdate();

    public abstract IScriptableObjectData GetSOData();

    public abstract bool CanIImproveLevel(object? obj);

    public virtual void ImproveLevelWithResource(ResourceType resourceType) { }

    public void SetID(string id) => this.id = id;

    public string GetID() => id;

    public SceneObject GetGameObject() => Owner;

    public Component GetObject() => this;

    /// <summary>Whether it is built.</summary>
    public virtual bool IsEnable() => level > 0;

    public bool IsIStorageItem() => this is IStorageItem;

    public void SetItemLevel(int level)
    {
        foreach (var look in LevelLooks)
            look.Owner.SetActive(look.Name == $"{LevelWord} {level}");
    }

    /// <summary>Raises the level without a word to anyone.</summary>
    public void ImproveLevel() => SetItemLevel(++level);

    public int GetLevelsCount() => LevelLooks.LastOrDefault() is { } last ? int.Parse(last.Name.Split(' ')[1]) : 0;

    /// <summary>Shows a preview in the place of an item that is not built, until the first delivery.</summary>
    public void CreateGhost(Template? template)
    {
        if (template != null && level <= 0)
            ghostItem = template.Spawn(Transform.Position, Quaternion.Identity);
    }

    /// <param name="count">The speed: 2 takes half the time.</param>
    public void StartAssembling(float time, int count)
    {
        isInImproveProgress = true;
        craftTimer.StartTimer(time, count);
        OnAssemblingStartProcedure();
        OnAssemblingStart?.Invoke();
        OnAssemblingStartSendItem?.Invoke(this);
    }

    /// <summary>One more worker joins in.</summary>
    public void IncreaseAssemblingCount() => craftTimer.count++;

    public void ChangeAssemblingTime(float time) => craftTimer.StartTimer(time, 1);

    public void AssemblingComplete()
    {
        ImproveLevel();
        isInImproveProgress = false;
        main.AddItemToStorage(this, ResourceType.unknown);
        OnAssemblingCompleteProcedure();
        AnnounceCompletion();
        OnAssemblingCompleteUnsubscribe.Invoke();
    }

    public virtual void OnItemClick() => actionTutorial?.Invoke();

    public virtual void CollectorReachedItem(AbstractResourceCollector collector) { }

    protected virtual void OnAssemblingStartProcedure() { }

    /// <summary>The new level uses up what was delivered for it.</summary>
    protected virtual void OnAssemblingCompleteProcedure()
    {
        if (collectedList is not [var first, ..])
            return;
        collectedList.Clear();
        OnResourceCountChanged?.Invoke(first.resourceType, 0);
    }

    protected void AnnounceCompletion()
    {
        OnAssemblingComplete?.Invoke();
        OnAssemblingCompleteSendItem?.Invoke(this);
    }
}
