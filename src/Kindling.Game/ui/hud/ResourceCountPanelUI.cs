/*
 * Writes the amount of one resource into a label and rewrites it when an observed source reports a
 * change. On the first frame the panel registers with the storage and the player, or with the
 * inventory, and asks each for its present state. OnResourceObservableChanged then filters the
 * messages and updates the label. Apart from that, OnFrame sets the free mark from the shop's
 * timers.
 */
namespace Kindling.Game;

/// <summary>A counter of one resource in the storage, or of one currency.</summary>
public sealed class ResourceCountPanelUI : MainRefs, IResourceObserver
{
    public ResourceType resourceType;
    public ObservableType observableType;
    public bool hideIfAbsent;

    /// <summary>For a currency: the mark that the shop has some to give away.</summary>
    public SceneObject? freeLabel;

    private Label countText = null!;
    private AbstractStorage? storage;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Looked up before observing, because a source that answers at once would make the handler
        // write to this label.
        countText = Widget<Label>("CountText");
        if (observableType == ObservableType.storage)
        {
            Widget<Image>("Icon").Sprite = sharedObjects.GetResourceSprite(resourceType);
            storage = main.ResourcesStorage;
            Observe(storage, [resourceType]);
            Observe(main.Player, [resourceType]);
        }
        else if (observableType == ObservableType.inventory)
        {
            Observe(Inventory, [resourceType, resourceType]);
        }
    }

    protected override void OnFrame()
    {
        if (resourceType == ResourceType.diamonds)
            freeLabel?.SetActive(shopHandler.freeDiamondsTimer.isTimerDone);
        else if (resourceType == ResourceType.coin)
            freeLabel?.SetActive(shopHandler.freeCoinsTimer.isTimerDone);
    }

    public void OnResourceObservableChanged(object[] data)
    {
        if (data[1] is not CollectablesItemCount total || total.resourceType != resourceType)
            return;
        // With a storage the message is only a trigger: the number is read from the storage and
        // rounded down, so 7.9 shows as 7.
        var count = storage == null ? total.count : MathF.Floor(storage.GetAlreadyCollectedResource(resourceType));
        countText.Text = $"{count}";
        if (hideIfAbsent)
            Owner.SetActive(count > 0);
        if (data is [_, _, AbstractResourceCollector, ..])
            Transform.Pulse(1.3f);
    }

    private void Observe(IResourceObservable source, object[] question)
    {
        source.AddResourceObserver(this);
        source.GetResourceObservableState(this, question);
    }
}
