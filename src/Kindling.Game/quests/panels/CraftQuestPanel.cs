/*
 * Init fills the heading, gives each needed resource a block and then observes both the player and
 * the storage. A change from either comes to OnResourceObservableChanged, which redraws only the
 * block of the resource that changed. The two dictionaries link a resource to its block and its
 * needed amount, and are filled together. Unsubscribe undoes both registrations, so it relies on
 * Init having set the storage.
 */
namespace Kindling.Game;

/// <summary>A task with its price: a block for each resource, showing what is held against what is needed.</summary>
public sealed class CraftQuestPanel : AbstractQuestPanel, IResourceObserver
{
    public Transform? resourceBlocksContainer;
    public bool openPanelOnInit;
    public SoundType soundType;

    private readonly Dictionary<ResourceType, Transform> resourceBlockPair = [];
    private readonly Dictionary<ResourceType, float> needPair = [];
    private AbstractStorage storage = null!;

    /// <param name="obj">The icon, the message and the amounts.</param>
    public override void Init(AbstractQuestBlock questBlock, AbstractQuestBlockPart blockPart, object?[] obj)
    {
        base.Init(questBlock, blockPart, obj);
        if (openPanelOnInit)
            QuestList.Open(ui);
        ShowHeading(obj);
        OptionalWidget<Label>(Owner, "Message")?.Text = Entry<string>(obj, 1) ?? "";

        // Set before ShowNeeds, which asks the storage what it can keep and what it holds.
        storage = main.ResourcesStorage;
        ShowNeeds(Entry<List<CollectablesItemCount>>(obj, 2) ?? []);
        main.Player.AddResourceObserver(this);
        storage.AddResourceObserver(this);

        var support = questsManager.Require<QuestSupportMethods>();
        support.ClickQuestPanelOkBtn(OptionalWidget<Button>(Owner, "OKButton"), Owner, questBlock, blockPart);
        support.ClickQuestPanelCancelBtn(OptionalWidget<Button>(Owner, "CancelButton"), Owner, questBlock, blockPart);
        if (soundType != SoundType.none)
            soundMusic.PlaySound(soundType);
    }

    public override void Unsubscribe()
    {
        main.Player.RemoveResourceObserver(this);
        storage.RemoveResourceObserver(this);
        QuestList.RecountAfterRemoval(main);
    }

    public void OnResourceObservableChanged(object[] data) => ShowHeld(((CollectablesItemCount)data[1]).resourceType);

    private void ShowNeeds(List<CollectablesItemCount> amounts)
    {
        // A container's price also names its tools, which the storage never holds and would always count as missing.
        var needs = amounts.FindAll(amount => storage.CanStorageKeepThisResource(amount.resourceType));
        // Blocks are authored in the template and matched by position. With four blocks and two
        // needs, the first two are filled and the others hidden. Needs beyond the last block are
        // not shown, and without a container there are no blocks.
        foreach (var (index, block) in (resourceBlocksContainer?.Children ?? []).Index())
        {
            block.Owner.SetActive(index < needs.Count);
            if (index < needs.Count)
                ShowNeed(block, needs[index]);
        }
    }

    private void ShowNeed(Transform block, CollectablesItemCount need)
    {
        // Both entries must be in place before ShowHeld, which looks them up.
        needPair[need.resourceType] = need.count;
        resourceBlockPair[need.resourceType] = block;
        Widget<Image>(block, "Icon").Sprite = sharedObjects.GetResourceSprite(need.resourceType);
        OptionalWidget<Label>(block.Owner, "MaxCountText")?.Text = $"{need.count}";
        ShowHeld(need.resourceType);
    }

    private void ShowHeld(ResourceType kind)
    {
        // Observers also hear of resources that this task does not ask for, and those have no
        // block.
        if (!resourceBlockPair.TryGetValue(kind, out var block))
            return;
        if (OptionalWidget<Label>(block.Owner, "CountText") is { } count)
            ui.ColorText(block, kind, count, needPair[kind], storage);
    }
}
