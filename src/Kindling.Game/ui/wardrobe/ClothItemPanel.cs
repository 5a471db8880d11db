/*
 * Holds no record of ownership or wear: both are read from Inventory by id, and Redraw turns them
 * into visible buttons, so it has to run after each change there. Buying by button or through a
 * shop product ends in OnClickBuyBtn, which pays, records the garment and has it put on. Init
 * subscribes to product purchases where the garment is sold that way. Slots and changes of dress
 * are left to the ClothPanel above it in the scene.
 */
namespace Kindling.Game;

/// <summary>One garment of the wardrobe, with the button that buys it, puts it on or takes it off.</summary>
public sealed class ClothItemPanel : MainRefs, IChecked
{
    [Required]
    public string id = "";

    /// <summary>A garment has one price, or none when a shop product pays for it.</summary>
    public float priceDiamonds;
    public float priceCoins;
    public ProductBuyType productBuyType;

    /// <summary>What it adds to run speed, mining speed, health and capacity.</summary>
    public float[] incrementValues = new float[4];

    [Required]
    public Label incrementText = null!;

    [Required]
    public Image image = null!;

    [Required]
    public SceneObject newTab = null!;

    /// <summary>The mark of a garment that is being worn.</summary>
    [Required]
    public SceneObject blackBG = null!;

    [Required]
    public Button buyDiamondsButton = null!;

    [Required]
    public Button buyCoinsButton = null!;

    [Required]
    public Button buyCashButton = null!;

    [Required]
    public Button dressButton = null!;

    [Required]
    public Button undressButton = null!;

    public bool IsOwned => Inventory.CheckResourceTypeID(ResourceType.purchasedCloth, id);
    public bool IsDressed => Inventory.CheckResourceTypeID(ResourceType.dressedCloth, id);
    /// <summary>
    /// The first positive entry, or 0 when there is none: [0, 0, 15, 0] gives 15.
    /// </summary>
    public float incrementValue => Array.Find(incrementValues, value => value > 0);

    private ClothPanel clothPanel => InParents<ClothPanel>()!;
    private int Slot => clothPanel.GetIndex(id);

    /// <summary>
    /// With neither price set this is zero coins, and that zero amount is what makes Redraw offer
    /// the cash button.
    /// </summary>
    private (ResourceType Currency, float Amount) Price =>
        priceDiamonds > 0 ? (ResourceType.diamonds, priceDiamonds) : (ResourceType.coin, priceCoins);

    public void Init()
    {
        Redraw();
        if (productBuyType == ProductBuyType.inapp)
            shopHandler.OnProductPurchased += OnProductPurchased;
    }

    protected override void OnEnable() => Redraw();

    public void Redraw()
    {
        SetRefs();
        var (isOwned, isDressed) = (IsOwned, IsDressed);
        buyDiamondsButton.Owner.SetActive(!isOwned && priceDiamonds > 0);
        buyCoinsButton.Owner.SetActive(!isOwned && priceCoins > 0);
        buyCashButton.Owner.SetActive(!isOwned && Price.Amount == 0);
        dressButton.Owner.SetActive(isOwned && !isDressed);
        // A worn backpack gets no undress button; another one has to take its place.
        undressButton.Owner.SetActive(isDressed && Slot != ClothPanel.BackpackSlot);
        blackBG.SetActive(isDressed);
        incrementText.Text = $"+{incrementValue}";
        if (isOwned)
            return;
        // With a zero price this picks the coins button, which was hidden above.
        var button = priceDiamonds > 0 ? buyDiamondsButton : buyCoinsButton;
        ui.ShowPrice(
            button,
            Widget<Label>(button, "CountText"),
            Price.Amount,
            Inventory.CanPay(Price.Currency, Price.Amount)
        );
    }

    public void OnClickBuyBtn()
    {
        // Ownership is tested first and ends the condition, so a garment already owned is not
        // charged for again.
        if (IsOwned || !Inventory.TryPay(Price.Currency, Price.Amount))
            return;
        // Recorded before the redraw, because the panels read ownership from Inventory.
        Inventory.AddResourceTypeID(ResourceType.purchasedCloth, id);
        clothPanel.RedrawItems();
        soundMusic.PlaySound(SoundType.buyCloth);
        OnClickDressBtn();
        appVAnalytics.SendBuyCloth(productBuyType, id);
    }

    public void OnClickDressBtn() => clothPanel.Dress(this);

    public void OnClickUndressBtn() => clothPanel.RemoveOldCloth(Slot);

    public void ShowHideNewTab(bool b) => newTab.SetActive(b);

    void IChecked.Check(Inspection inspection)
    {
        if (priceDiamonds > 0 && priceCoins > 0)
            inspection.Fault($"{id} has two prices; expected diamonds or coins");
        // ClothPanel indexes this array by stat line, 0 to 3, so a shorter one would throw there.
        if (incrementValues.Length != 4)
            inspection.Fault($"{id} needs four increments: run speed, mining speed, health and capacity");
    }

    private void OnProductPurchased(ShopIDClass product)
    {
        if (product.Grants(buyCashButton.Require<ShopButton>().productName))
            OnClickBuyBtn();
    }
}
