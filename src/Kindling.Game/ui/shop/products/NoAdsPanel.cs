/*
 * Picks the offers from two saved flags and checks them again on enabling and after each purchase.
 */
namespace Kindling.Game;

/// <summary>Offers to switch off the ads that are still on, and closes when none are.</summary>
public sealed class NoAdsPanel : MainRefs
{
    [Required]
    public SceneObject interNoAdsPanel = null!;

    [Required]
    public SceneObject fullNoAdsPanel = null!;

    [Required]
    public SceneObject fullDiscountNoAdsPanel = null!;

    protected override void OnEnable()
    {
        SetRefs();
        ShowOffers();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        shopHandler.OnProductPurchased += _ => ShowOffers();
    }

    public void OnClickCloseBtn() => ui.ShowHidePanel(Owner);

    private void ShowOffers()
    {
        var isAdFree = savingManager.IsAllAdsDisabled();
        var hasAllAds = adlumeHandler.CheckConditionForVideoAds();
        // With neither flag set, both full-price offers show. With only interstitials disabled,
        // the discounted one replaces them.
        interNoAdsPanel.SetActive(hasAllAds);
        fullNoAdsPanel.SetActive(hasAllAds);
        fullDiscountNoAdsPanel.SetActive(!hasAllAds && !isAdFree);
        // The purchase listener also runs while the panel is closed, and ShowHidePanel serves for
        // opening as well as closing, hence the test for an active panel.
        if (isAdFree && Owner.IsActive)
            OnClickCloseBtn();
    }
}
