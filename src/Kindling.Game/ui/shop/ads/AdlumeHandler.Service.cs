/*
 * Ties the handler to the ad service: once the service is initialised, SetUpAds subscribes to both
 * kinds of ad event, asks for the first ads and creates the banner. From then on the two event
 * handlers drive the work, loading again after a failed load, a failed display or a closed ad, and
 * passing an earned reward on to Reward. Disconnect takes back the subscriptions made here.
 */
namespace Kindling.Game;

// Keeps one ad of each kind loaded, trying again for as long as it takes.
public sealed partial class AdlumeHandler
{
    private const string KeySetting = "adKey";
    private const float InterstitialRetrySeconds = 3;
    private const int MostDoublings = 6;

    private int retryAttempt;

    private void Connect()
    {
        Ads.Initialized += SetUpAds;
        if (Ads.IsInitialized)
            SetUpAds();
        else
            InitAdlume();
    }

    private void Disconnect()
    {
        Ads.Initialized -= SetUpAds;
        Ads.Interstitials.Reported -= OnInterstitialEvent;
        Ads.Rewarded.Reported -= OnRewardedEvent;
    }

    private static void InitAdlume() =>
        Ads.Initialize(
            Runtime.Content.Settings.Values.GetValueOrDefault(KeySetting, ""),
            hasConsent: true,
            isAgeRestricted: false
        );

    private void SetUpAds()
    {
        // Subscribed before the load is asked for, so that its outcome cannot be missed.
        Ads.Interstitials.Reported += OnInterstitialEvent;
        LoadInterstitial();
        Ads.Rewarded.Reported += OnRewardedEvent;
        LoadRewarded();
        Ads.CreateBanner(bannerAdUnitId, Color.Black);
        ShowBannerUnlessAdFree();
    }

    private void LoadInterstitial() => Ads.Interstitials.Load(interstitialAdUnitId);

    private void LoadRewarded() => Ads.Rewarded.Load(rewardedAdUnitId);

    private void OnInterstitialEvent(AdEvent happened)
    {
        if (happened is AdEvent.LoadFailed)
            After(InterstitialRetrySeconds, LoadInterstitial);
        else if (happened is AdEvent.DisplayFailed or AdEvent.Hidden)
            LoadInterstitial();
    }

    private void OnRewardedEvent(AdEvent happened)
    {
        switch (happened)
        {
            case AdEvent.Loaded:
                retryAttempt = 0;
                break;
            case AdEvent.LoadFailed:
                // The wait in seconds doubles with each failure in a row: the first gives 1 << 1 =
                // 2, the second 4, and from the sixth on it stays at 1 << 6 = 64 until a load
                // succeeds.
                After(1 << Math.Min(++retryAttempt, MostDoublings), LoadRewarded);
                break;
            case AdEvent.DisplayFailed:
                LoadRewarded();
                break;
            case AdEvent.Clicked:
                isAdsClicked = true;
                break;
            case AdEvent.Rewarded:
                Reward();
                break;
            case AdEvent.Hidden:
                LoadRewarded();
                isAdsClicked = false;
                // When the reward came first, Reward has already emptied the listeners and this
                // reaches nobody; otherwise the asker learns here that the ad was closed unpaid.
                Settle(isRewarded: false);
                break;
        }
    }
}
