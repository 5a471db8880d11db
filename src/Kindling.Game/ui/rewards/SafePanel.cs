namespace Kindling.Game;

/// <summary>What a safe holds, and the offer to open it for diamonds or an ad. The cards are granted once it is open.</summary>
public sealed class SafePanel : RewardPanel
{
    [Required]
    public Button openForDiamondsBtn = null!;

    [Required]
    public Button openForAdsBtn = null!;

    [Required]
    public Button buyDiamondBtn = null!;

    /// <summary>An opening was started, so closing the panel keeps the pending grant.</summary>
    [Transient]
    public bool dontUnsubscribe;

    /// <summary>The offers that were taken, while their safes are still opening.</summary>
    private readonly List<Offer> taken = [];
    private Offer? shown;
    private float diamondsPrice;

    /// <summary>Diamonds are taken when a safe opens, so those promised to one cannot open another.</summary>
    private bool CanPay =>
        Inventory.CanPay(ResourceType.diamonds, diamondsPrice + taken.Sum(offer => offer.DiamondsOwed));

    /// <param name="paramsArr">The price in diamonds, whether diamonds open it, and whether an ad does.</param>
    public void Init(SceneObject sender, ResourceProducerSO SOData, object[] paramsArr)
    {
        var senderContainer = sender.Require<AbstractContainer>();
        if (Owner.IsActive || taken.Exists(offer => offer.Safe == senderContainer))
            return;
        Owner.SetActive(true);
        SetRefs();

        diamondsPrice = (float)paramsArr[0];
        openForDiamondsBtn.Owner.SetActive((bool)paramsArr[1]);
        openForAdsBtn.Owner.SetActive((bool)paramsArr[2] && !savingManager.IsAllAdsDisabled());
        ui.ShowPrice(openForDiamondsBtn, Widget<Label>(openForDiamondsBtn, "CountText"), diamondsPrice, CanPay);
        buyDiamondBtn.Owner.SetActive(!CanPay);

        dontUnsubscribe = false;
        shown = new(this, senderContainer, Deal(SOData));
        senderContainer.OnContainerOpenedAction.AddListener(shown.OnContainerOpened, unsubscribeAfterInvoke: true);
    }

    public void OnClickOpenForDiamondsBtn()
    {
        if (!CanPay || TakeOffer() is not { } offer)
            return;
        offer.DiamondsOwed = diamondsPrice;
        Open(offer.Safe, "diamonds", diamondsPrice);
    }

    public void OnClickOpenForAdsBtn()
    {
        if (TakeOffer() is not { } offer)
            return;
        adlumeHandler.OnRewardReceivedWithResult += isWatched =>
        {
            if (isWatched)
                Open(offer.Safe, "rewarded", 0);
            else
                Drop(offer);
        };
        adlumeHandler.ShowRewardedAd(AdsPlacementType.safe);
    }

    public void OnClickCloseBtn()
    {
        if (!dontUnsubscribe && shown != null)
            Drop(shown);
        shown = null;
        ui.ShowHidePanel(Owner);
    }

    public void OnClickBuyDiamondsBtn()
    {
        OnClickCloseBtn();
        ui.ShowHidePanel(ui.shopPanel);
    }

    /// <summary>Closes the panel and puts its cards by, out of the way of the next safe's.</summary>
    private Offer? TakeOffer()
    {
        if (shown is not { } offer)
            return null;
        dontUnsubscribe = true;
        taken.Add(offer);
        offer.Cards.ForEach(card => card.Card.Owner.SetActive(false));
        OnClickCloseBtn();
        return offer;
    }

    private void Open(AbstractContainer safe, string paymentMethod, object price)
    {
        safe.StartOpenContainer(null);
        appVAnalytics.SendCustomizableEvent(
            "safe_opened",
            ("safe_title", safe.Owner.Parent!.Name),
            ("payment_method", paymentMethod),
            ("price", price)
        );
    }

    private void Drop(Offer offer)
    {
        offer.Safe.OnContainerOpenedAction.RemoveListener(offer.OnContainerOpened);
        offer.Cards.ForEach(card => card.Card.Owner.Destroy());
        taken.Remove(offer);
        if (shown == offer)
            shown = null;
    }

    /// <summary>One safe with its own cards.</summary>
    private sealed class Offer(SafePanel panel, AbstractContainer safe, List<RewardCard> cards)
    {
        public AbstractContainer Safe => safe;
        public List<RewardCard> Cards => cards;
        public float DiamondsOwed { get; set; }

        public void OnContainerOpened()
        {
            if (DiamondsOwed > 0)
                panel.Inventory.Forfeit(ResourceType.diamonds, DiamondsOwed);
            cards.ForEach(card => card.Grant());
            panel.Drop(this);
        }
    }
}
