/*
 * Fills the tool card for one item and answers its buttons. Init stores the item and its resource
 * type first, because the later steps read them through the base class's rarity and drawing
 * counts. With enough drawings the card shows the craft button, otherwise an advert or a diamond
 * purchase. Both ways to a drawing end in AddDrawing, which runs Init again on the same item.
 */
namespace Kindling.Game;

/// <summary>The tool card: what an item's next level gives, what it costs, and ways to a missing drawing.</summary>
public sealed class CardPanel : CraftProgressPanel
{
    public float moreRecipePriceDiamonds;

    [Required]
    public Transform resourceBlocksContainer = null!;

    [Required]
    public Transform adsContainer = null!;

    [Required]
    public Button craftButton = null!;

    [Required]
    public Button moreRecipeBtn = null!;

    /// <summary>
    /// The drawings and the running craft are checked before main is asked, and only the third
    /// value of its answer counts.
    /// </summary>
    private bool CanCraft =>
        HasEnoughDrawings && !craftItem.isInImproveProgress && main.CheckCraftItemConditions(craftItem) is (_, _, true);

    public void Init(ItemImprovement craftItem)
    {
        SetRefs();
        this.craftItem = craftItem;
        craftResourceType = main.GetResourceType(craftItem);
        ui.ConfigureToolPanel(Transform, craftItem, NextRarity);
        ui.ConfigureBoostTypes(craftItem.level + 1, boosts, craftResourceType);
        ShowDrawings(neededTextSize: 36);
        ShowPrice();
        ShowDrawingOffers();
        ShowCraftTimer();
        soundMusic.PlaySound(SoundType.showCardPanel);
    }

    public void OnClickCraftButton()
    {
        // The resources may have gone since the card was filled, into an exchange for one.
        if (!CanCraft)
            return;
        ui.CraftItem(craftItem, spendResources: true, showHidePanel: true);
        ui.ShowHidePanel(ui.cardPanel);
    }

    public void OnClickCloseBtn()
    {
        ui.ShowHidePanel(ui.cardPanel);
        ui.ShowHidePanel(ui.craftPanel);
    }

    public void OnClickGetDrawingBtn()
    {
        adlumeHandler.OnRewardReceived += AddDrawing;
        adlumeHandler.ShowRewardedAd(
            AdsPlacementType.new_draft,
            [("tool_name", craftResourceType), ("tool_level", craftItem.level)]
        );
    }

    public void OnClickBuyMoreRecipeBtn()
    {
        if (Inventory.TryPay(ResourceType.diamonds, moreRecipePriceDiamonds))
            AddDrawing();
    }

    /// <summary>
    /// With two prices and four blocks, blocks 0 and 1 are filled and blocks 2 and 3 are hidden.
    /// </summary>
    private void ShowPrice()
    {
        var prices = main.GetCraftPriceNeedList(craftItem.GetSOData(), craftItem.level, craftItem);
        foreach (var (index, block) in resourceBlocksContainer.Children.Index())
        {
            block.Owner.SetActive(index < prices.Count);
            if (index < prices.Count)
                ui.ShowResourceBlock(block, prices[index]);
        }
        resourceBlocksContainer.Owner.SetActive(HasEnoughDrawings && !craftItem.isInImproveProgress);
        // During a craft the button stays in view but cannot be pressed, since CanCraft is then
        // false, while the prices are hidden.
        craftButton.Owner.SetActive(HasEnoughDrawings);
        craftButton.IsInteractable = CanCraft;
    }

    private void ShowDrawingOffers()
    {
        // While drawings are lacking exactly one offer shows: diamonds if adverts are disabled,
        // the advert if not. With enough drawings both are hidden.
        var isAdFree = savingManager.IsAllAdsDisabled();
        adsContainer.Owner.SetActive(!HasEnoughDrawings && !isAdFree);
        moreRecipeBtn.Owner.SetActive(!HasEnoughDrawings && isAdFree);

        var priceText = Widget<Label>(moreRecipeBtn, "CountText");
        priceText.Text = $"{moreRecipePriceDiamonds}";
        var diamonds = Inventory.Balance(ResourceType.diamonds);
        moreRecipeBtn.IsInteractable = ui.ColorText(priceText, diamonds, moreRecipePriceDiamonds, "#FFFFFF");
    }

    private void AddDrawing()
    {
        Inventory.AddInventory(ResourceType.recipe, new(craftResourceType, 1));
        // The new drawing may complete the set, so the whole card is filled again, which can swap
        // the offers for the price.
        Init(craftItem);
        ui.UpdateCraftItemPanel(craftItem);
        appVAnalytics.SendBuyDrawings(craftItem);
    }
}
