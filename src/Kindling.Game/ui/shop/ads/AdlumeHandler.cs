namespace Kindling.Game;

/// <summary>
/// Stands between the game and the ad service: paces the interstitials, and hands a rewarded ad's outcome to the
/// listeners that the asking screen added beforehand.
/// </summary>
public sealed partial class AdlumeHandler : MainRefs
{
    public static AdlumeHandler shared = null!;

    public int adsInterval = 180;
    public string interstitialAdUnitId = "7c3e91ab04d5f26e";
    public string bannerAdUnitId = "d4a08b7e39c1f52a";
    public string rewardedAdUnitId = "5e6b2c9f80a17d34";

    public readonly Timer adsTimer = Timer.OneShot();

    public Action? OnRewardReceived;
    public Action<bool>? OnRewardReceivedWithResult;
    public Func<ResourceType, IEnumerable<Wait>>? OnRewardReceivedWithResourceType;

    private bool isAdsClicked;
    private AdsPlacementType adsPlacementType;
    private ResourceType rewardResourceType;
    private List<(string Key, object Value)> paramsList = [];

    private static IAdService Ads => Runtime.Ads;

    protected override void OnCreate()
    {
        shared = this;
        RegisterAsShared();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Connect();
        adsTimer.StartTimer(adsInterval, 1);
    }

    protected override void OnPhysicsStep() => adsTimer.TimerUpdate();

    protected override void OnDisable() => Disconnect();

    /// <param name="paramsList">More parameters for the analytics event of the reward.</param>
    public void ShowRewardedAd(
        AdsPlacementType type,
        List<(string Key, object Value)>? paramsList = null,
        ResourceType resourceType = ResourceType.none
    )
    {
        (adsPlacementType, this.paramsList, rewardResourceType) = (type, paramsList ?? [], resourceType);
        if (Ads.Rewarded.IsReady(rewardedAdUnitId))
            Ads.Rewarded.Show(rewardedAdUnitId);
        else
            Settle(isRewarded: false);
    }

    /// <summary>An occasion for an interstitial, which is taken only once the interval has passed.</summary>
    public void ShowVideoAd()
    {
        if (!CheckConditionForVideoAds() || !adsTimer.isTimerDone)
            return;
        if (Ads.Interstitials.IsReady(interstitialAdUnitId))
            Ads.Interstitials.Show(interstitialAdUnitId);
        adsTimer.RestartTimer(1);
    }

    public bool CheckConditionForVideoAds() =>
        savingManager.shopSavingData is { isInterstitialDisabled: false, isAllAdsDisabled: false };

    public bool IsRewardAndInterstitialAdsReady() =>
        Ads.IsInitialized && Ads.Interstitials.IsReady(interstitialAdUnitId) && Ads.Rewarded.IsReady(rewardedAdUnitId);

    public void ShowBanner()
    {
        SetRefs();
        SetBannerShown(true);
    }

    public void HideBanner() => SetBannerShown(false);

    /// <summary>The banner runs along the bottom of play for as long as ad breaks do.</summary>
    public void ShowBannerUnlessAdFree()
    {
        SetRefs();
        if (CheckConditionForVideoAds())
            ShowBanner();
        else
            HideBanner();
    }

    private void SetBannerShown(bool isShown)
    {
        if (Ads.IsInitialized)
            Ads.SetBannerShown(bannerAdUnitId, isShown);
    }

    private void Reward()
    {
        if (!isAdsClicked)
            ReportWatched();
        paramsList.Clear();
        if (OnRewardReceivedWithResourceType?.Invoke(rewardResourceType) is { } routine)
            StartRoutine(routine);
        OnRewardReceivedWithResourceType = null;
        adsPlacementType = AdsPlacementType.none;
        adsTimer.RestartTimer(1);
        Settle(isRewarded: true);
    }

    private void ReportWatched()
    {
        appVAnalytics.SendCustomizableEvent(
            "video_ads_watch",
            [("ad_type", "rewarded"), ("placement", $"{adsPlacementType}"), ("result", "watched"), .. paramsList]
        );
        Runtime.Analytics.Flush();
        appVAnalytics.SendCustomizableEventTrackly("rv_finish", ("placement", adsPlacementType));
    }

    // The listeners are dropped first, so that one that fails cannot be paid again by a later ad.
    private void Settle(bool isRewarded)
    {
        var (reward, result) = (OnRewardReceived, OnRewardReceivedWithResult);
        (OnRewardReceived, OnRewardReceivedWithResult) = (null, null);
        if (isRewarded)
            reward?.Invoke();
        result?.Invoke(isRewarded);
    }
}
