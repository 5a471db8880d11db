namespace Kindling.Game;

/// <summary>One of the seller's offers. It removes itself once it would be of no use to the player.</summary>
public sealed class SellerCardPanel : SafeCardPanel
{
    private const string CurrencyParameter = "CurrencyEnum";
    private const string PriceParameter = "Price";
    private const float RecheckSeconds = 0.1f;

    [Required]
    public Button buyButtonForDiamonds = null!;

    [Required]
    public Button buyButtonForCoins = null!;

    [Required]
    public Button jumpToShopBtn = null!;

    private CollectablesItemCount priceParams = new();
    private ProduceResource produceResource = null!;
    private bool isOnSale;

    /// <summary>The price that an offer names, or none when it names no proper one.</summary>
    public static CollectablesItemCount? PriceOf(ProduceResource offer) =>
        int.TryParse(offer.Parameter(CurrencyParameter), out var currency)
        && offer.additionalParametersList.Named(PriceParameter) is { IsNumber: true } price
            ? new((ResourceType)currency, price.Number)
            : null;

    public override void Init(ProduceResource produceResource)
    {
        base.Init(produceResource);
        this.produceResource = produceResource;
        isOnSale = !IsUseless();
        if (!isOnSale)
        {
            Owner.Destroy();
            return;
        }
        priceParams = PriceOf(produceResource)!;
        ShowPrice();
    }

    public void OnClickBuyBtn()
    {
        if (!isOnSale || !Inventory.TryPay(priceParams.resourceType, priceParams.count))
            return;

        // A level is only raised in the next physics step, so it is too early to tell whether a one-time offer still stands.
        isOnSale = !IsOneTime;
        RecieveAchives(produceResource);
        After(RecheckSeconds, RecheckOffers);
        Scene.FindAll<SellerCardPanel>().ForEach(card => card.ShowPrice());
        soundMusic.PlaySound(SoundType.sellerBuyProduct);
        appVAnalytics.SendCustomizableEvent(
            "vending_purchase",
            ("item_title", achieveName),
            ("item_amount", produceResource.produceCount),
            ("currency", priceParams.resourceType),
            ("price", priceParams.count)
        );
    }

    public void OnClickJumpToShopBtn()
    {
        ui.sellerPanel.OnClickCloseBtn();
        ui.ShowHidePanel(ui.shopPanel);
    }

    /// <summary>A purchase may leave another offer useless too, such as a lesser level of the same tool.</summary>
    private void RecheckOffers()
    {
        foreach (var card in Scene.FindAll<SellerCardPanel>().Where(card => card == this || card.IsUseless()))
            card.Init(card.produceResource);
    }

    /// <summary>Whether the offer is of no use once bought: a garment, a tool or weapon, a key, or a heal.</summary>
    private bool IsOneTime =>
        type is ResourceType.purchasedCloth or ResourceType.handTool or ResourceType.weapon or ResourceType.health
        || type.IsKey();

    private bool IsUseless() =>
        type switch
        {
            ResourceType.purchasedCloth => Inventory.CheckResourceTypeID(type, GetID(produceResource)),
            ResourceType.handTool or ResourceType.weapon => craftItem!.level >= craftItemData.level,
            ResourceType.health => main.Player.health >= MathF.Floor(main.Player.GetMaxHealth(1)),
            _ => type.IsKey() && main.HaveAnyStorageThisResource(produceResource.produceResourceType, 1),
        };

    private void ShowPrice()
    {
        var isInCoins = priceParams.resourceType == ResourceType.coin;
        buyButtonForCoins.Owner.SetActive(isInCoins);
        buyButtonForDiamonds.Owner.SetActive(!isInCoins);
        var button = isInCoins ? buyButtonForCoins : buyButtonForDiamonds;
        var canPay = Inventory.CanPay(priceParams.resourceType, priceParams.count);
        ui.ShowPrice(button, Widget<Label>(button, "PriceText"), priceParams.count, canPay);
        jumpToShopBtn.Owner.SetActive(!canPay);
    }
}
