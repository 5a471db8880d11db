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

    [Required]
    public Template cardPrefab = null!;

    [Required]
    public Transform container = null!;

    private readonly Dictionary<ResourceType, (SceneObject Card, CollectablesItemCount Loss)> spawnedCardsPair = [];

    protected override void OnEnable() => Init();

    protected override void OnDisable()
    {
        foreach (var (card, _) in spawnedCardsPair.Values)
            card.Destroy();
        spawnedCardsPair.Clear();
    }

    public void Init()
    {
        SetRefs();
        var canPay = Inventory.CanPay(ResourceType.diamonds, dontDieDiamondCount);
        ui.ShowPrice(Widget<Button>("DontDieButton"), Widget<Label>("DontDieCountText"), dontDieDiamondCount, canPay);
        Widget<Transform>("SaveItemsButton").Owner.SetActive(!savingManager.IsAllAdsDisabled());

        var losses = main
            .Player.collectedList.OrderByDescending(carried => carried.count)
            .Take(MostLossesShown)
            .Append(new(ResourceType.coin, coinsCountMinus));
        foreach (var loss in losses)
        {
            var card = cardPrefab.Spawn(container);
            card.Require<DeathCard>().Init(loss);
            spawnedCardsPair[loss.resourceType] = (card, loss);
        }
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
            adlumeHandler.ShowRewardedAd(AdsPlacementType.dont_dead);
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
