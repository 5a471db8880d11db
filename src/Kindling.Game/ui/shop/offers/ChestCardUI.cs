/*
 * Shows what a box holds and what it costs, and hands over the contents once it is paid for. Each
 * way of paying ends in RecieveResources, which grants every item, redraws the contents and
 * refreshes the price on all the boxes in the scene. Diamonds and coins are settled at once
 * through Buy, while an ad or a shop product calls back through a listener that must be in place
 * before the ad or the purchase is started.
 */
namespace Kindling.Game;

/// <summary>A box of resources, paid with a rewarded ad, diamonds, coins or a shop product.</summary>
public sealed class ChestCardUI : MainRefs, IChecked
{
    [Required]
    public ResourceProducerSO SOData = null!;

    public float priceDiamonds;
    public float priceCoins;

    /// <summary>The product that the cash button buys.</summary>
    [ShopProductName]
    public string productName = "";

    public Label? priceText;

    [Required]
    public Template resourceItemPrefab = null!;

    [Required]
    public Transform container = null!;

    public Button? buyFofAdsButton;
    public Button? buyDiamondsButton;
    public Button? buyCoinsButton;
    public Button? jumpToShopBtn;
    public ProductBuyType productBuyType;
    public ProductRareType productRareType;

    private readonly List<SceneObject> resourceItemsList = [];

    protected override void OnEnable()
    {
        SetRefs();
        // In ad-free play there is no ad to pay with, so such a box hides itself before it draws
        // anything.
        if (productBuyType == ProductBuyType.ads && savingManager.IsAllAdsDisabled())
        {
            Owner.SetActive(false);
            return;
        }
        ShowContents();
        ShowPrice();
    }

    protected override void OnDisable()
    {
        resourceItemsList.ForEach(line => line.Destroy());
        resourceItemsList.Clear();
    }

    public void OnClickBuyForAdsBtn()
    {
        // Locked before the ad is asked for: when no ad is ready, ShowRewardedAd reports the
        // failure before it returns, and the listener below unlocks the button again. Locking it
        // afterwards would leave it locked.
        buyFofAdsButton?.IsInteractable = false;
        adlumeHandler.OnRewardReceived += RecieveResources;
        adlumeHandler.OnRewardReceivedWithResult += _ => buyFofAdsButton?.IsInteractable = true;
        adlumeHandler.ShowRewardedAd(AdsPlacementType.resources_box);
    }

    public void OnClickBuyForDiamondsBtn() => Buy(ResourceType.diamonds, priceDiamonds);

    public void OnClickBuyForCoinsBtn() => Buy(ResourceType.coin, priceCoins);

    public void OnClickBuyForCashBtn()
    {
        // OnProductBuy invokes these listeners before it returns, so the box has to be added
        // first.
        shopHandler.OnProductPurchasedUnsubscribe.AddListener(RecieveResources, unsubscribeAfterInvoke: true);
        shopHandler.OnProductBuy(productName);

        // Were the product refused, the box must not come with whatever is bought next.
        shopHandler.OnProductPurchasedUnsubscribe.RemoveListener(RecieveResources);
    }

    public void OnClickJumpToShopBtn()
    {
        ui.ShowHidePanel(ui.buyChestPanel);
        ui.ShowHidePanel(ui.shopPanel);
    }

    /// <summary>
    /// Listeners for ads and purchases call this without any check of payment, so a caller must
    /// make sure that the box has been paid for.
    /// </summary>
    public void RecieveResources()
    {
        SOData.itemsList.ForEach(Grant);
        soundMusic.PlaySound(SoundType.buyChest);
        appVAnalytics.SendBuyChest(productBuyType, productRareType);
        ShowContents();

        // The balance has changed for the boxes beside this one too.
        foreach (var box in Scene.FindAll<ChestCardUI>())
            box.ShowPrice();
    }

    public void Check(Inspection inspection)
    {
        if (priceDiamonds > 0 && priceCoins > 0)
            inspection.Fault("a box has a price in diamonds or in coins, not both");
        if (productBuyType == ProductBuyType.hard && priceDiamonds <= 0 && priceCoins <= 0)
            inspection.Fault("a box that is paid for needs a price");
        if (productBuyType == ProductBuyType.inapp)
            ShopIDs.CheckProduct(inspection, productName);
    }

    private void Buy(ResourceType currency, float price)
    {
        // A refused payment grants nothing; it only redraws the price, so that the way to the shop
        // appears if the balance is short.
        if (Inventory.TryPay(currency, price))
            RecieveResources();
        else
            ShowPrice();
    }

    private void Grant(ProduceResource content)
    {
        var kind = content.produceResourceType;
        // Currency goes to the inventory, clothes to the cloth panel and the rest to the storage
        // that takes the resource. A key is granted only while no storage holds one, so a second
        // is passed over. For the rest a matching storage must exist, as the result is used
        // without a check.
        if (kind is ResourceType.coin or ResourceType.diamonds)
            Inventory.Receive(kind, content.produceCount);
        else if (kind == ResourceType.purchasedCloth)
            ui.clothPanel.RecieveClothAnywhere(content);
        else if (!kind.IsKey() || !main.HaveAnyStorageThisResource(kind, 1))
            main.GetStorageWithThisResource(kind)!.ReceiveResource(kind, content.produceCount, true);
    }

    private void ShowContents()
    {
        // This runs on enabling and again after each grant, so the old lines are cleared first;
        // otherwise the contents would be listed twice.
        ui.ClearContainer(container);
        resourceItemsList.Clear();
        foreach (var content in SOData.itemsList)
        {
            var line = resourceItemPrefab.Spawn(container);
            resourceItemsList.Add(line);
            Widget<Image>(line, "Icon").Sprite = sharedObjects.GetResourceSprite(content.produceResourceType);
            Widget<Label>(line, "CountText").Text = $"{content.produceCount}";
        }
    }

    private void ShowPrice()
    {
        if (priceText == null)
            return;
        // Diamonds win if both prices are set, which Check reports as a fault. With 0 diamonds and
        // 500 coins the price is 500 coins; with neither set it is 0 coins.
        var (currency, price) =
            priceDiamonds > 0 ? (ResourceType.diamonds, priceDiamonds) : (ResourceType.coin, priceCoins);
        var canPay = Inventory.CanPay(currency, price);
        ui.ShowPrice(buyDiamondsButton, priceText, price, canPay);
        ui.ShowPrice(buyCoinsButton, priceText, price, canPay);
        jumpToShopBtn?.Owner.SetActive(!canPay);
    }
}
