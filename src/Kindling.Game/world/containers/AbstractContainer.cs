namespace Kindling.Game;

/// <summary>
/// Anything that is opened on a timer: a chest, a tree, a building site, a zombie's body. It sits on a child of the
/// object that shows it, which is what moves, hides and is named in the stored game.
/// </summary>
public abstract partial class AbstractContainer : MainRefs, IIDExtention
{
    /// <summary>How long after its first frame anything that depends on a container's stored state may look at it.</summary>
    public const float RestoreSeconds = 0.1f;

    private const string PreviewTag = "Preview";

    public bool isNeedTap;

    /// <summary>What the opener does meanwhile. With none they are not marked busy either.</summary>
    public CollectAnimationType openTypeAnim = CollectAnimationType.CrowbarWorking;

    /// <summary>The least and the most that a piece of loot is pushed along the spawn point's forward axis.</summary>
    public Vector2 spawnForceRangeZ;

    /// <summary>The same along its other two axes.</summary>
    public Vector2 spawnForceRangeXY;

    public Transform? lootSpawnPoint;

    /// <summary>Where an opener stands.</summary>
    public Transform? openPoint;

    /// <summary>Opens by itself as the level starts.</summary>
    public bool isAlreadyHacked;

    /// <summary>For opening, for having opened, and for looting. The list may be shorter.</summary>
    public List<SoundType> soundTypes = [];

    [Required]
    public string id = "";

    /// <summary>Called as it opens, before the variant does what it does.</summary>
    public readonly UnsubscribingDelegate OnContainerOpenedAction = new();

    public List<AbstractContainer> alsoOpenContainersList = [];

    protected bool isHacked;
    protected bool isEnable;

    /// <summary>The loot, which lies on the same object.</summary>
    public AbstractResourceProducer? resourceProducer => Get<AbstractResourceProducer>();

    /// <summary>The object that shows the container.</summary>
    public SceneObject Holder => Owner.Parent ?? Owner;

    /// <summary>Opened without having gone through an opening in this level, so its look has yet to follow.</summary>
    protected bool WasStoredOpened => isHacked && !hasOpenedHere;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        savingManager.containerSavingData.GetContainerState(this);
        openPoint ??= Transform;
        ShowHidePreview(false);
        if (isAlreadyHacked && !isHacked)
            OnContainerOpened();
    }

    public virtual void SetID(string id) => this.id = id;

    public virtual string GetID() => id;

    public SceneObject GetGameObject() => Owner;

    public Component GetObject() => this;

    public Transform GetTransform() => Transform;

    /// <summary>Whether it is opened.</summary>
    public bool IsHacked() => isHacked;

    public bool IsContainerEnable() => isEnable;

    public bool IsNeedTap() => isNeedTap;

    public CollectAnimationType GetOpenTypeAnim() => openTypeAnim;

    public Transform GetOpenPoint() => openPoint ?? Transform;

    public List<SoundType> GetSoundTypes() => soundTypes;

    public List<ProduceResource> GetLootItems() => resourceProducer?.SOData.itemsList ?? [];

    /// <summary>What it takes to open it. One with neither loot nor a price has none, and is opened only by scripts.</summary>
    public virtual IScriptableObjectData? GetSOData() => resourceProducer?.SOData;

    public virtual void SetHackedState(bool state) => isHacked = state;

    /// <param name="childContainer">The container inside this one that passes its state up, if any.</param>
    public virtual void SetEnableState(bool state, AbstractContainer? childContainer) => isEnable = state;

    public virtual bool IsVisible() => Holder.IsActive;

    public virtual void SetVisible(bool isVisible) => Holder.SetActive(isVisible);

    /// <summary>Called by its producer when the loot is used up. A container around this one takes over its state.</summary>
    public virtual void ResourceIsEmpty() => EnclosingContainer()?.SetEnableState(isEnable, this);

    /// <summary>Closes it, so that it can be opened again.</summary>
    public virtual void ResetContainerState()
    {
        SetEnableState(false, null);
        SetHackedState(false);
        SetVisible(true);
        SaveState();
    }

    /// <summary>Shows or hides the ghost of what will stand here.</summary>
    public void ShowHidePreview(bool isShown)
    {
        var parts = Holder.Transform.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Owner.Tag == PreviewTag)
                parts[i].Owner.SetActive(isShown);
        }
    }

    public void OnPlayerTapObject() { }

    /// <summary>Makes a loose piece at the spawn point, turned at random, and pushes it out.</summary>
    public SceneObject ThrowOut(Template loot)
    {
        var from = lootSpawnPoint ?? Transform;
        var piece = loot.Spawn(from.Position, LooseLoot.RandomRotation());
        var push =
            from.Forward * Draw(spawnForceRangeZ)
            + from.Right * Draw(spawnForceRangeXY)
            + from.Up * Draw(spawnForceRangeXY);
        piece.Get<Body>()?.AddForce(push);
        return piece;

        static float Draw(Vector2 range) => Random.Range(range.X, range.Y);
    }

    /// <summary>Has the producer give up every line, to nobody in particular.</summary>
    protected void ReleaseLoot()
    {
        foreach (var line in GetLootItems())
            resourceProducer?.GetResource(line.produceResourceType, line.produceCount, callback: null, collector: null);
    }

    /// <summary>Another one on the same object, or else the nearest one above it; active ones only.</summary>
    private AbstractContainer? EnclosingContainer()
    {
        for (var holder = Owner; holder is { IsActiveInScene: true }; holder = holder.Parent)
        {
            if (holder.GetAll<AbstractContainer>().Find(container => container != this) is { } found)
                return found;
        }
        return null;
    }

    // A hidden container may be opened or closed without ever having had its references.
    private void SaveState() => SavingManager.shared.containerSavingData.SaveContainerState(this);
}
