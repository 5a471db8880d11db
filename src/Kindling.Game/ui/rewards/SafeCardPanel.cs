/*
 * Draws one line of loot on a card and remembers what granting it will need. Init fills in the
 * count, then hands over to one of the Show methods, chosen by the card's type or, for raw
 * materials, by the kind in the line. Drawings and tools also leave their item in craftItem, and
 * the grant reads it later, so Init has to come first. A card whose reward would be of no use
 * hides itself.
 */
namespace Kindling.Game;

/// <summary>A reward from a chest, a safe or the seller.</summary>
public partial class SafeCardPanel : AbstractSafeCardPanel
{
    /// <summary>For drawings, tools and weapons: the item that they are for.</summary>
    [Transient]
    public ItemImprovement? craftItem;

    /// <summary>
    /// Filled by ShowTool. The grant compares this level with the one that the tool has by then.
    /// </summary>
    [Transient]
    public (ItemImprovement? item, int level) craftItemData;

    /// <summary>What the analytics call this reward.</summary>
    [Transient]
    public string achieveName = "";

    /// <summary>
    /// Stays null on a card without such a label, hence the null checks where it is written.
    /// </summary>
    private Label? countText;
    /// <summary>
    /// Holds the choice made in ShowDrawings, so that the grant gives drawings for the very tool
    /// shown instead of choosing again.
    /// </summary>
    private CollectablesItemCount collectables = new();

    private float FullHealth => main.Player.GetMaxHealth(1);

    public override void Init(ProduceResource produceResource)
    {
        base.Init(produceResource);
        Owner.SetActive(true);
        countText = main.GetTransformChild<Label>(Owner, "CountText", true, 0);
        countText?.Text = $"{produceResource.produceCount}";

        // Raw materials share one card, so the line's kind tells them apart, not the card's type.
        // A reward that matches no branch shows just its count.
        var kind = produceResource.produceResourceType;
        if (type == ResourceType.purchasedCloth)
            ShowCloth(GetID(produceResource));
        else if (type == ResourceType.recipe)
            ShowDrawings(produceResource);
        else if (type is ResourceType.weapon or ResourceType.handTool)
            ShowTool(produceResource);
        else if (main.IsCollectableResource(kind))
            ShowResource(kind);
        else if (type.IsKey())
            Widget<Image>("Image").Sprite = sharedObjects.GetResourceSprite(kind);
        else if (type == ResourceType.health)
            ShowHealth();
    }

    public string GetID(ProduceResource produceResource) =>
        produceResource.Parameter("id") ?? throw new InvalidOperationException("A garment needs the parameter \"id\".");

    /// <summary>
    /// A missing parameter reads as 0, while text that is not a whole number makes the parse throw.
    /// </summary>
    public ResourceType GetResourceType(ProduceResource produceResource) =>
        (ResourceType)int.Parse(produceResource.Parameter("EnumNumber") ?? "0");

    public (ItemImprovement? item, int level) GetCraftItemAchieveInfo(ProduceResource produceResource) =>
        GetResourceType(produceResource) is var kind and not ResourceType.none
            ? (main.GetCraftItemImprovement(kind), int.Parse(produceResource.Parameter("Level") ?? "0"))
            : (null, 0);

    /// <summary>Drawings for the tool that lacks the most for its level, or an empty record when none can improve.</summary>
    public CollectablesItemCount GenerateRecipeData(float count)
    {
        // The smallest quotient wins. A tool at level 4 with 2 of 10 drawings scores -8 / 4 = -2,
        // and one at level 1 with 1 of 4 scores -3, so the second is chosen. The first of equals
        // is taken.
        var neediest = main.GetEnableCraftItems(null)
            .Where(item => item.IsIStorageItem() && item.level < sharedObjects.TopLevel)
            .MinBy(item => (DrawingsHeld(item) - DrawingsNeeded(item)) / item.level);
        return neediest == null ? new() : new(main.GetResourceType(neediest), count);
    }

    private float DrawingsHeld(ItemImprovement item) => Inventory.GetRecipeProgress(main.GetResourceType(item));

    private int DrawingsNeeded(ItemImprovement item) => sharedObjects.GetRareFeature(item, 1).drawingsCount;

    private void ShowCloth(string id)
    {
        // The garment is looked up by the id in the loot line, so that id must be one that the
        // cloth panel knows.
        var garment = ui.clothPanel.pair[id];
        achieveName = id;

        // It would be granted nothing, for a garment already owned is not given again.
        if (garment.IsOwned)
        {
            Owner.SetActive(false);
            return;
        }
        Widget<Image>("Image").Sprite = garment.image.Sprite;
        Widget<Label>("Text").Text = Widget<Label>(garment, "Name").Text;
        ui.SetIncrementIconAndValues(garment.incrementValues, Widget<Image>("Icon"), countText!);
    }

    private void ShowDrawings(ProduceResource reward)
    {
        var named = GetResourceType(reward);
        // A tool named in the loot line takes precedence, and only a line without one gets the
        // neediest tool.
        collectables =
            named == ResourceType.none ? GenerateRecipeData(reward.produceCount) : new(named, reward.produceCount);
        var kind = collectables.resourceType;
        craftItem = kind == ResourceType.none ? null : main.GetCraftItemImprovement(kind);
        if (craftItem == null)
        {
            // No tool has a use for them.
            Owner.SetActive(false);
            return;
        }
        // Shows the drawings held before this reward, since the grant comes later.
        Widget<Label>("CountRangeText").Text = $"{DrawingsHeld(craftItem)}/{DrawingsNeeded(craftItem)}";
        ShowItem(craftItem, sharedObjects.GetRareFeature(craftItem, 1));
    }

    private void ShowTool(ProduceResource reward)
    {
        craftItemData = GetCraftItemAchieveInfo(reward);
        craftItem = craftItemData.item ?? throw new InvalidOperationException("\"EnumNumber\" must name a craft item.");
        // The rarity follows the level on offer, not the one that the tool has now.
        ShowItem(craftItem, sharedObjects.GetRareFeature(craftItemData.level));
    }

    private void ShowItem(ItemImprovement item, RareFeature rarity)
    {
        ui.ConfigureToolPanel(Transform, item, rarity);
        achieveName = $"{type}: {main.GetResourceType(item)}";
    }

    private void ShowResource(ResourceType kind)
    {
        Widget<Image>("Image").Sprite = sharedObjects.GetResourceSprite(kind);
        Widget<Label>("Text").Text = ui.GetLocalizedString($"{kind}");
        achieveName = $"resource: {kind}";
    }

    private void ShowHealth()
    {
        var health = main.Player.health;
        InChildren<ProgressBarUI>()!.SetValue(health, FullHealth);
        Widget<Label>("HealthText").Text = $"HP {health}%";
        // Replaces the count written by Init, because the grant fills health up instead of adding
        // a count: with 70 of 100 the label reads +30%.
        countText?.Text = $"+{MathF.Floor(FullHealth - health)}%";
        achieveName = "health";
    }
}
