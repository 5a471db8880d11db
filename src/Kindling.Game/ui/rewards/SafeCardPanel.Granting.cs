/*
 * Hands over the reward that the card was drawn for. The card must have been through Init first,
 * because the tool, its level and the drawings picked there are what is granted here.
 */
namespace Kindling.Game;

public partial class SafeCardPanel
{
    private const float AdFreeBonus = 1.2f;

    public override void RecieveAchives(ProduceResource produceResource)
    {
        // Two chains run in turn: the first goes by the card's type, the second by the kind in the
        // loot line, whatever the first did.
        var (kind, count) = (produceResource.produceResourceType, produceResource.produceCount);
        if (type == ResourceType.recipe)
            GrantDrawings();
        else if (type is ResourceType.weapon or ResourceType.handTool)
            GrantTool(craftItem!, craftItemData.level);
        else if (type.IsKey())
            main.GetStorageWithThisResource(type)?.ReceiveResource(kind, count, true);
        else if (type == ResourceType.purchasedCloth)
            ui.clothPanel.RecieveClothAnywhere(produceResource);

        if (main.IsCollectableResource(kind))
            main.GetStorageWithThisResource(kind)?.ReceiveResource(kind, count, true);
        else if (type == ResourceType.health)
            main.Player.SetHealth((int)FullHealth);
        else
            AddToInventory(kind, count);
    }

    private void GrantDrawings()
    {
        // Init leaves no item when no tool can use the drawings.
        if (craftItem == null)
            return;
        Inventory.AddInventory(ResourceType.recipe, new(collectables.resourceType, collectables.count));
        ui.UpdateCraftItemPanel(craftItem);
    }

    /// <summary>The last step up is a craft that takes no time, so that all who wait for the item hear of it.</summary>
    private void GrantTool(ItemImprovement item, int level)
    {
        // A tool already above the offered level is left alone. Otherwise an offer of level 3 sets
        // 2 and lets the craft make the last step.
        if (item.level > level)
            return;
        item.level = level - 1;
        item.StartAssembling(0, 1);
        main.After(0.1f, () => ui.UpdateCraftItemPanel(item));
    }

    private void AddToInventory(ResourceType kind, float count)
    {
        Inventory.Receive(kind, count);
        if (!savingManager.IsAllAdsDisabled())
            return;
        // With ads disabled, a count of 10 becomes 12 and the extra 2 is received separately. A
        // count of 1 gives 1.2, which rounds back to 1, so nothing is added.
        var raised = MathF.Round(count * AdFreeBonus);
        Inventory.Receive(kind, raised - count);
        countText?.Text = $"{raised}";
    }
}
