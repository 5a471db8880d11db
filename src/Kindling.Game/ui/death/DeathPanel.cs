namespace Kindling.Game;

/// <summary>What the fallen player is about to lose, and the three ways back.</summary>
public sealed class DeathPanel : MainRefs
{
    private const int ForCoins = 0;
    private const int ForAd = 1;
    private const int ForDiamonds = 2;
    private const int MostLossesShown = 3;

    public int coinsCountMinus;
    public int dontDieDiamondCount;
    public Template cardPrefab = null!;
    public Transform container = null!;

    private InventorySavingData Inventory => savingManager.inventorySavingData;

    protected override void OnEnable() => Init();

    protected override void OnDisable() => ui.ClearContainer(container);

    public void Init()
    {
        SetRefs();
        Widget<Label>("DontDieCountText").Text = $"{dontDieDiamondCount}";
        Widget<Button>("DontDieButton").IsInteractable = Inventory.CanPay(ResourceType.diamonds, dontDieDiamondCount);
        Widget<Transform>("SaveItemsButton").Owner.SetActive(!savingManager.IsAllAdsDisabled());

        var losses = main
            .Player.collectedList.Where(carried => carried.count > 0)
            .OrderByDescending(carried => carried.count)
            .Take(MostLossesShown)
            .Append(new(ResourceType.coin, coinsCountMinus));
        foreach (var loss in losses)
            cardPrefab.Spawn(container).Require<DeathCard>().Init(loss);
    }

    /// <summary>0 pays with coins and the backpack, 1 with an ad and 2 with diamonds.</summary>
    public void OnClickBtn(int index)
    {
        if (index == ForDiamonds && !Inventory.TryPay(ResourceType.diamonds, dontDieDiamondCount))
            return;

        // Closed first, because an ad that is not ready opens the panel again at once.
        ui.ShowHidePanel(Owner);
        if (index == ForAd)
        {
            adlumeHandler.OnRewardReceivedWithResult += OnAdEnded;
            adlumeHandler.ShowRewardedAd(AdsPlacementType.dont_dead, null, ResourceType.none);
            return;
        }

        // This way back is open to the penniless too.
        if (index == ForCoins)
            Inventory.Forfeit(ResourceType.coin, coinsCountMinus);
        main.Player.Resurrect(index);
    }

    private void OnAdEnded(bool isWatched)
    {
        if (isWatched)
            main.Player.Resurrect(ForAd);
        else
            ui.ShowHidePanel(Owner);
    }
}
