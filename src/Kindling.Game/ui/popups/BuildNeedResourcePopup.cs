namespace Kindling.Game;

/// <summary>What a building site needs, and the button that starts the work. It lasts while the player stands there.</summary>
public sealed class BuildNeedResourcePopup : WorldPopup
{
    [Required]
    public Transform resourceBlocksContainer = null!;

    [Required]
    public Button button = null!;

    private readonly Dictionary<ResourceType, float> needPair = [];
    private readonly Dictionary<ResourceType, Transform> resourceBlockPair = [];
    private AbstractContainer container = null!;
    private SceneObject? waypoint;

    private IScriptableObjectData Site => container.GetSOData()!;

    public void Init(AbstractContainer container)
    {
        this.container = container;
        var (need, _, _, isAllThere) = clickablesContainersHandler.CheckConditions(Site);
        button.IsInteractable = isAllThere;

        // A site that asks for a tool uses nothing up, so once the tool is there it has no price to show.
        var isFree = isAllThere && main.GetCraftItemImprovement(need) != null;
        ShowPrices(isFree ? [] : main.GetCraftPriceNeedList(Site, 0, null));
        (Widget<Label>("Name").Text, Widget<Label>("Description").Text) = ui.GetLocalizedNameDescription(Site);
        if (ui.GetLocalizedAction(Site) is { } action)
            Widget<Label>(button, "Caption").Text = action;

        Refresh();
        waypoint = main.GetTransformChild<Transform>(container.Owner.Parent!, "Waypoint", false, 1)?.Owner;
        waypoint?.SetActive(false);
        soundMusic.PlaySound(SoundType.showBuildNeedResourcePopup);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (main.Player.unitActionType == UnitActionType.interact)
            return;
        waypoint?.SetActive(true);
        Owner.Destroy();
    }

    protected override void Refresh() => HangOver(container.Transform, height: 50);

    public void OnClickCraftBtn()
    {
        // The resources may have gone since the button was enabled, into an exchange for one.
        var (_, _, _, isAllThere) = clickablesContainersHandler.CheckConditions(Site);
        if (!isAllThere)
            return;
        sharedObjects.buildInteractionTimerPopup.Spawn(ui.gamePanelsFolder).Require<BuildTimerPopup>().Init(container);
        Owner.Destroy();
    }

    public void OnResourceCountChanged(ResourceType type, float count) =>
        ui.ColorText(resourceBlockPair[type], type, null, needPair[type], main.ResourcesStorage);

    private void ShowPrices(List<CollectablesItemCount> prices)
    {
        foreach (var (index, block) in resourceBlocksContainer.Children.Index())
        {
            var price = prices.ElementAtOrDefault(index) ?? new();
            block.Owner.SetActive(price.resourceType != ResourceType.none);
            if (!block.Owner.IsActive)
                continue;
            needPair[price.resourceType] = price.count;
            resourceBlockPair[price.resourceType] = block;
            ui.ShowResourceBlock(block, price);
        }
    }
}
