/*
 * Stands in for an ad network by spawning templates from the game's own content. Both full-screen
 * kinds share one card field, so neither can show while the other's card is still up. Each kind
 * goes from load to show to close, and reports every step to its listeners within the call that
 * causes it. The banner is apart from this: it is spawned when first shown, then only switched on
 * and off.
 */
namespace Kindling.Engine.Services;

/// <summary>Ads of our own, made from the templates that the settings name. Nothing leaves the machine.</summary>
public sealed class LocalAds : IAdService
{
    private SceneObject? banner;
    private Color bannerBackground;
    private AdCard? card;

    public LocalAds()
    {
        Interstitials = new CardAds(this, "interstitialAd", isRewarded: false);
        Rewarded = new CardAds(this, "rewardedAd", isRewarded: true);
    }

    public event Action? Initialized;

    public bool IsInitialized { get; private set; }
    public IFullScreenAds Interstitials { get; }
    public IFullScreenAds Rewarded { get; }

    public void Initialize(string key, bool hasConsent, bool isAgeRestricted)
    {
        IsInitialized = true;
        // Raised before this call returns, so a listener must subscribe first.
        Initialized?.Invoke();
    }

    /// <summary>
    /// Only keeps the colour, which is applied when the banner is spawned; a banner already spawned
    /// keeps the one it has.
    /// </summary>
    public void CreateBanner(string unit, Color background) => bannerBackground = background;

    public void SetBannerShown(string unit, bool isShown)
    {
        // Spawns on the first showing, and again if the banner has since been destroyed. Without a
        // template nothing is shown.
        if (isShown && !banner.Exists())
        {
            banner = TemplateOf("bannerAd")?.Spawn();
            banner?.InChildren<Image>()?.Color = bannerBackground;
        }
        banner?.SetActive(isShown);
    }

    public Area? BannerArea =>
        banner.Exists() && banner.IsActive && banner.InChildren<Image>() is { } strip ? strip.Rect.ScreenArea : null;

    private static Template? TemplateOf(string setting) => TemplatesOf(setting).FirstOrDefault();

    /// <summary>A setting may name several templates, parted by commas.</summary>
    private static List<Template> TemplatesOf(string setting) =>
        Runtime.Current.Content.Settings.Values.GetValueOrDefault(setting) is { } names
            ?
            [
                .. from name in names.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                let template = Runtime.Current.Content.Find<Template>(name)
                where template != null
                select template,
            ]
            : [];

    /// <summary>Where the setting names several ads, each is shown in turn, from a chance one on, as a network would.</summary>
    private sealed class CardAds(LocalAds service, string setting, bool isRewarded) : IFullScreenAds
    {
        private Template? loaded;

        // Counted from a chance start, or a game played in short sittings would always see the first card.
        private int shown = System.Random.Shared.Next(1000);

        public event Action<AdEvent>? Reported;

        public void Load(string unit)
        {
            var all = TemplatesOf(setting);
            // The count moves on only when an ad is shown, so loading again before that picks the
            // same one. With three ads, a count of 7 picks index 1, and the next 2.
            loaded = all.Count > 0 ? all[shown % all.Count] : null;
            Report(loaded != null ? AdEvent.Loaded : AdEvent.LoadFailed);
        }

        /// <summary>
        /// Ready with an ad loaded and no live card of either kind; a doomed card no longer counts.
        /// </summary>
        public bool IsReady(string unit) => loaded != null && service.card is not { IsDoomed: false };

        public void Show(string unit)
        {
            if (!IsReady(unit))
            {
                Report(AdEvent.DisplayFailed);
                // A failed display still ends in Hidden, so a caller waiting for that goes on.
                Report(AdEvent.Hidden);
                return;
            }
            // Showing uses up the loaded ad, so another Load must come before the next Show.
            service.card = loaded!.Spawn().Require<AdCard>();
            (loaded, shown) = (null, shown + 1);
            service.card.Visited += () => Report(AdEvent.Clicked);
            service.card.Closed += OnClosed;
            Report(AdEvent.Displayed);
        }

        private void OnClosed(bool wasWatched)
        {
            if (wasWatched && isRewarded)
                Report(AdEvent.Rewarded);
            // The card is destroyed before it raises Closed, so a listener may show another loaded
            // ad from here.
            Report(AdEvent.Hidden);
        }

        private void Report(AdEvent happened) => Reported?.Invoke(happened);
    }
}
