/*
 * Sells a fixed number of coins for a fixed number of diamonds: the click pays, grants the coins
 * and reports the purchase. Every pack in the scene then checks its price again, because they all
 * draw on the same balance.
 */
namespace Kindling.Game;

/// <summary>A pack of coins, sold for diamonds.</summary>
public sealed class ShopItemCapButton : MainRefs
{
    [Required]
    public int count;

    [Required]
    public int price;

    [Required]
    public Label priceText = null!;

    [Required]
    public Label countText = null!;

    private Button btn = null!;

    protected override void OnEnable()
    {
        SetRefs();
        // Fetched before the check below, which hands the button to the price display.
        btn = Require<Button>();
        CheckButtonInteractable();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        btn.Clicked += OnClickBuyBtn;
        countText.Text = $"{count}";
    }

    public void OnClickBuyBtn()
    {
        // Payment comes first, and a refusal ends the purchase with no coins granted and nothing
        // reported.
        if (!Inventory.TryPay(ResourceType.diamonds, price))
            return;
        Inventory.Receive(ResourceType.coin, count);
        appVAnalytics.SendCustomizableEvent(
            "coins_purchase",
            ("pack_title", count),
            ("coins_amount", count),
            ("price", price)
        );

        // The balance has changed for the packs beside this one too.
        foreach (var pack in Scene.FindAll<ShopItemCapButton>())
            pack.CheckButtonInteractable();
    }

    public void CheckButtonInteractable() =>
        ui.ShowPrice(btn, priceText, price, Inventory.CanPay(ResourceType.diamonds, price));
}
