namespace Kindling.Engine.Services;

public interface IAdService
{
    event Action? Initialized;

    bool IsInitialized { get; }
    IFullScreenAds Interstitials { get; }
    IFullScreenAds Rewarded { get; }

    void Initialize(string key, bool hasConsent, bool isAgeRestricted);

    /// <summary>Prepares a banner for the bottom centre of the screen, hidden at first.</summary>
    void CreateBanner(string unit, Color background);

    void SetBannerShown(string unit, bool isShown);

    /// <summary>The pixels that the banner covers while it is shown.</summary>
    Area? BannerArea { get; }
}

/// <summary>A reward is reported before <see cref="Hidden"/>, and a failed display is followed by it.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Rewarded,
    Hidden,
}

/// <summary>One kind of ad that covers the game. Each is loaded, and then shown once.</summary>
public interface IFullScreenAds
{
    event Action<AdEvent>? Reported;

    void Load(string unit);
    bool IsReady(string unit);
    void Show(string unit);
}
