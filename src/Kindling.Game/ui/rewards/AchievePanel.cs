namespace Kindling.Game;

/// <summary>What was in a chest. It is all granted at once, and half its currency is offered again for an ad.</summary>
public sealed class AchievePanel : RewardPanel
{
    private const float AdShare = 0.5f;
    private const float ListenerDropSeconds = 0.1f;

    /// <summary>Shows the treasure map that led to the chest.</summary>
    [Required]
    public Image map = null!;

    [Required]
    public MyButton adsBtn = null!;

    private Action? adsAction;

    public void Init(SceneObject sender, ResourceProducerSO SOData)
    {
        // A chest hands out its lines one by one, and the first has opened the panel for them all.
        if (Owner.IsActive)
            return;
        Owner.SetActive(true);
        SetRefs();
        ShowMap(SOData.Text(DataTags.FinishMap));

        var visibleCards = Deal(SOData);
        visibleCards.ForEach(card => card.Grant());

        var currencyProduceResource = visibleCards
            .Select(card => card.Reward)
            .LastOrDefault(reward => reward.produceResourceType is ResourceType.coin or ResourceType.diamonds);
        adsBtn.Owner.SetActive(false);
        if (currencyProduceResource != null && !savingManager.IsAllAdsDisabled())
            OfferMore(currencyProduceResource, (sender.Parent ?? sender).Name);
    }

    public void OnClickTakeItBtn()
    {
        // A moment later, for the ad button may be running that very listener.
        main.After(ListenerDropSeconds, DropAdOffer);
        ui.ClearContainer(container);
        Owner.SetActive(false);
    }

    private void DropAdOffer()
    {
        if (adsAction != null)
            adsBtn.RemoveListener(adsAction);
        adsAction = null;
    }

    private void ShowMap(string? id)
    {
        map.Owner.SetActive(id != null);
        if (id != null)
            map.Sprite = Widget<Image>(MapPanel.MapOf(id), "MapImage").Sprite;
    }

    private void OfferMore(ProduceResource reward, string chestName)
    {
        var (currency, count) = (reward.produceResourceType, (int)(reward.produceCount * AdShare));
        adsBtn.Owner.SetActive(true);
        Widget<Image>(adsBtn, "Icon").Sprite = sharedObjects.GetResourceSprite(currency);
        Widget<Label>(adsBtn, "CountText").Text = $"+{count}";
        adsAction = () =>
        {
            adlumeHandler.OnRewardReceived += () => Inventory.Receive(currency, count);
            adlumeHandler.ShowRewardedAd(AdsPlacementType.more_chest_coins, [("chest_name", chestName)]);
            OnClickTakeItBtn();
        };
        adsBtn.AddListener(adsAction, unsubscribeAfterInvoke: false);
    }
}
