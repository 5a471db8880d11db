/*
 * Looks its product up by name, fills in the labels and passes a click to the shop handler, which
 * decides whether anything is granted. After each purchase it asks the handler for its state
 * again, since a larger backpack can make this one useless.
 */
namespace Kindling.Game;

/// <summary>Shows one product, and grants it when pressed.</summary>
public sealed class ShopButton : MainRefs, IChecked
{
    public Label? nameText;
    public Label? countText;
    public SceneObject? itemGO;

    [ShopProductName]
    public string productName = "";

    /// <summary>Left out, it is the button on this object, and is given its click.</summary>
    public Button buyBtn = null!;

    private ShopIDClass? product;

    protected override void OnEnable()
    {
        SetRefs();
        product ??= shopHandler.GetProduct(productName);
        // Happens once: the field stays filled, so enabling the object again does not add a second
        // click.
        if (buyBtn == null)
        {
            buyBtn = Require<Button>();
            buyBtn.Clicked += OnClickBuyBtn;
        }
        nameText?.Text = shopHandler.GetLocalizedString(productName, productName);
        countText?.Text = $"{product?.count}";
        SetButtonInteractive(true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        shopHandler.OnProductPurchased += OnProductPurchased;
    }

    protected override void OnDestroy() => shopHandler?.OnProductPurchased -= OnProductPurchased;

    public void OnClickBuyBtn() => shopHandler.OnClickShopButton(productName, this);

    /// <summary>
    /// The handler is asked only when b is true, so false always locks the button.
    /// </summary>
    public void SetButtonInteractive(bool b) => buyBtn.IsInteractable = b && shopHandler.GetShopButtonState(this);

    /// <summary>
    /// Called for its side effect: the result is dropped, but a backpack's button is locked or
    /// unlocked on the way.
    /// </summary>
    public void OnProductPurchased(ShopIDClass purchased) => shopHandler.GetShopButtonState(this);

    public string[] GetNamesArr() => Scene.Find<ShopHandler>(includeInactive: true)?.GetNamesArr() ?? [];

    public int GetIndex() => Array.IndexOf(GetNamesArr(), productName);

    /// <summary>
    /// GetIndex gives -1 for a name that is not in the list, and that leaves the current name as it
    /// is.
    /// </summary>
    public void SetProductName(int index)
    {
        if (index >= 0)
            productName = GetNamesArr()[index];
    }

    public void RenameItem()
    {
        itemGO?.Name = productName;
        nameText?.Text = productName;
    }

    public void Check(Inspection inspection) => ShopIDs.CheckProduct(inspection, productName);
}
