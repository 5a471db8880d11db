/*
 * Looks products up by name, applies their effects and records them in the saved shop data.
 * OnProductBuy is the way in for purchases: it applies the product and those it includes, then
 * tells the lasting listeners, then the one-time ones, and saves last. The two free-currency
 * timers start with the first frame, advance in the physics step and are restarted by the panels
 * that pay out.
 */
namespace Kindling.Game;

/// <summary>Grants the shop's products, and runs the cooldowns of the free coins and diamonds.</summary>
public sealed class ShopHandler : MainRefs
{
    private const float Cooldown = 90;
    private const float AdFreeCooldown = 300;

    public static ShopHandler shared = null!;

    public ShopIDs shopIDs = null!;

    [Required]
    public ShopUI shopUI = null!;

    public Action<ShopIDClass>? OnProductPurchased;
    public readonly UnsubscribingDelegate OnProductPurchasedUnsubscribe = new();
    public readonly Timer freeDiamondsTimer = Timer.Reusable();
    public readonly Timer freeCoinsTimer = Timer.Reusable();

    private ShopSavingData Purchases => savingManager.shopSavingData;

    protected override void OnCreate()
    {
        shared = this;
        shopIDs ??= Require<ShopIDs>();
        RegisterAsShared();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        shopUI.Init();
        StartFreeCoinsTimer();
        StartFreeDiamondsTimer();
    }

    protected override void OnPhysicsStep()
    {
        freeDiamondsTimer.TimerUpdate();
        freeCoinsTimer.TimerUpdate();
    }

    public ShopIDClass? GetProduct(string name) => shopIDs.Find(name);

    public string[] GetNamesArr() => [.. Require<ShopIDs>().shopIDsList.Select(product => product.name)];

    public string GetLocalizedString(string key, string defaultValue) => Runtime.Terms.Translate(key) ?? defaultValue;

    public void OnClickShopButton(string productName, ShopButton shopButton) => OnProductBuy(productName);

    public void OnProductBuy(string name)
    {
        if (GetProduct(name) is not { } product)
        {
            Log.Error($"There is no product \"{name}\".");
            return;
        }
        // A non-consumable that is already owned ends here, before any listener is told.
        // Consumables pass each time, so their id can be in the list more than once.
        if (product.productType == ProductType.nonConsumable && Purchases.purchasedIDsList.Contains(product.id))
            return;

        Purchases.purchasedIDsList.Add(product.id);
        OnProductBuyProcedure(product);
        // Only one level deep: what an included product itself includes is not applied. Each name
        // must belong to a known product.
        foreach (var included in product.includeShopProductNames)
            OnProductBuyProcedure(GetProduct(included.shopName)!);
        // Listeners come after the effects, so they read the new flags and balances. Saving comes
        // after the listeners, so what they change in the shop data is stored with the purchase.
        OnProductPurchased?.Invoke(product);
        OnProductPurchasedUnsubscribe.Invoke();
        Purchases.SaveData(false);
    }

    /// <summary>Whether the button's product can be taken. A backpack can only while it is larger than the one owned.</summary>
    public bool GetShopButtonState(ShopButton shopButton)
    {
        if (GetProduct(shopButton.productName) is not { type: ShopProductType.backpack } backpack)
            return true;
        var isLarger = main.CheckBackPackLevel(backpack.name, out _);
        // The answer is also written to the button, which some callers rely on without reading the
        // result. Other kinds of product return above with their button untouched.
        shopButton.buyBtn.IsInteractable = isLarger;
        return isLarger;
    }

    public void StartFreeCoinsTimer() => StartCooldown(freeCoinsTimer);

    public void StartFreeDiamondsTimer() => StartCooldown(freeDiamondsTimer);

    /// <summary>
    /// The length is chosen at the start, so switching to ad-free play in the middle of a cooldown
    /// of 90 changes nothing until the next one, which lasts 300.
    /// </summary>
    private void StartCooldown(Timer timer) =>
        timer.StartTimer(Purchases.isAllAdsDisabled ? AdFreeCooldown : Cooldown, 1);

    private void OnProductBuyProcedure(ShopIDClass product)
    {
        // Or-ed in, so that a later purchase of something else cannot clear a flag. The first
        // needs the exact name, the second any name that contains the text.
        Purchases.isInterstitialDisabled |= product.name == "InterstitialDisable";
        Purchases.isAllAdsDisabled |= product.name.Contains("AllAdsDisable");
        // Follows the flags, which decide whether the banner stays.
        adlumeHandler.ShowBannerUnlessAdFree();
        if (product.type == ShopProductType.backpack && main.CheckBackPackLevel(product.name, out var level))
            UpgradeBackpack(level);
        // Only diamonds are paid out by count; any other product, backpacks included, leaves its
        // name in the saved list.
        if (product.type == ShopProductType.diamonds)
            Inventory.Receive(ResourceType.diamonds, product.count);
        else
            Purchases.purchasedNamesList.Add(product.name);
    }

    // The last level is assembled in no time, so that all who wait for a craft hear of it.
    private void UpgradeBackpack(int level)
    {
        var backpack = main.GetCraftItemImprovement(ResourceType.backPack)!;
        backpack.OnAssemblingCompleteUnsubscribe.AddListener(
            () => ui.UpdateCraftItemPanel(backpack),
            unsubscribeAfterInvoke: true
        );
        // Set one level short so that assembling supplies the last step: for level 3 it is put at
        // 2 first. The listener is added beforehand because an assembly of zero length may finish
        // at once.
        backpack.level = level - 1;
        backpack.StartAssembling(0, 1);
    }
}
