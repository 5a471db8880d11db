/*
 * Checks what ads do to play: the speed boost, when interstitials and the banner appear, how
 * failed loads are retried, and which key reaches the service. The first tests use the default ad
 * service on a level with two heaps, and drive the ad card through SitThroughAd or Close. The last
 * two pass in UnreliableAds, which records load times and the key and lets the test raise ad
 * events by hand.
 */
namespace Kindling.Game.Tests;

public sealed class AdTests
{
    /// <summary>
    /// Near takes 8 seconds, long enough to be still opening when the boost arrives. Two heaps are
    /// needed so that a second opening can follow the first.
    /// </summary>
    private const string Heaps = """
        - { name: Near, template: containers/branches, at: [0, 3], with: { id: near, seconds: 8, regrows: 100 } }
        - { name: Far, template: containers/branches, at: [6, 3], with: { id: far, seconds: 1 } }
        """;

    [Theory]
    [InlineData(true, 1.8f, 2)]
    [InlineData(false, 1, 1)]
    public void A_watched_ad_boosts_the_game_and_the_opening_under_way_until_its_time_is_up(
        bool isWatched,
        float speed,
        int pace
    )
    {
        using var game = TestLevel.With(Heaps);
        game.WalkTo("Near");
        // The boost should reach an opening already under way, so the ad must not be asked for
        // earlier.
        game.SecondsUntil(game.Container("Near").IsInHackProcess);
        game.Tap("SpeedButton");
        var pausedAt = Time.Elapsed;
        game.RunSeconds(1);
        // Game time has to stand still under the ad, although a second of frames was run.
        Assert.Equal(pausedAt, Time.Elapsed);

        game.SitThroughAd(isWatched);
        Assert.Equal((speed, pace), (game.Main.speedMultiplayer, game.Container("Near").GetUnlockTimer().count));
        // The button stays away while the boost lasts, so its return marks the end: after 120
        // seconds, or at once if the ad was closed early.
        Assert.Equal(isWatched ? 120 : 0, game.SecondsUntil(() => game.Shows("SpeedButton"), limit: 130), 0.2f);
        Assert.Equal(1, game.Main.speedMultiplayer);
    }

    /// <summary>
    /// 170 and 181 seconds lie on either side of the moment an interstitial falls due. A rewarded
    /// ad watched just before, or either purchase, keeps it away even at 181.
    /// </summary>
    [Theory]
    [InlineData(170, false, null, false)]
    [InlineData(181, false, null, true)]
    [InlineData(181, true, null, false)]
    [InlineData(181, false, "InterstitialDisable", false)]
    [InlineData(181, false, "AllAdsDisable", false)]
    public void An_opening_brings_an_interstitial_only_when_one_is_due(
        float seconds,
        bool afterReward,
        string? bought,
        bool isShown
    )
    {
        using var game = new TestLevel(new() { World = Heaps, FramesPerSecond = 20 });
        game.RunSeconds(seconds);
        if (bought != null)
            ShopHandler.shared.OnProductBuy(bought);
        if (afterReward)
        {
            game.ClickOn(game.Ui.recoverBtn);
            game.SitThroughAd();
        }

        game.Container("Near").StartOpenContainer(null);
        Assert.Equal(isShown, game.Scene.Find<AdCard>() != null);
        game.Scene.Find<AdCard>()?.Close();
        // No time has passed since the first opening, so a second interstitial must not follow,
        // whether or not the first one came.
        game.Container("Far").StartOpenContainer(null);
        Assert.Null(game.Scene.Find<AdCard>());
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("InterstitialDisable", false)]
    [InlineData("AllAdsDisable", false)]
    public void The_banner_runs_along_the_bottom_of_play_until_ad_breaks_are_bought_off(string? bought, bool isShown)
    {
        using var game = new TestLevel(new() { World = Heaps });
        game.RunSeconds(1);
        Assert.NotNull(game.Scene.Find("Banner"));
        if (bought != null)
            ShopHandler.shared.OnProductBuy(bought);
        // No frame is run after the purchase, so the banner must be gone at once.
        Assert.Equal(isShown, game.Scene.Find("Banner") != null);
    }

    [Fact]
    public void With_no_ad_ready_the_asker_hears_at_once_and_loads_are_retried_ever_more_slowly()
    {
        var ads = new UnreliableAds();
        using var game = new TestLevel(
            new()
            {
                Options = new() { Ads = ads },
                FramesPerSecond = 20,
            }
        );
        var heard = new List<string>();
        AdlumeHandler.shared.OnRewardReceived += () => heard.Add("reward");
        AdlumeHandler.shared.OnRewardReceivedWithResult += result => heard.Add($"{result}");
        AdlumeHandler.shared.ShowRewardedAd(AdsPlacementType.safe);
        // The expected gaps add up to 190 seconds, and one more of 64 would end at 254, so 200
        // seconds catches exactly seven.
        game.RunSeconds(200);

        // Pairs each load time with the next one; rounding absorbs the length of a frame.
        var gaps = ads.LoadTimes.Zip(ads.LoadTimes.Skip(1), (before, after) => (int)Math.Round(after - before));
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], gaps);
        // A reward reported after the asker was already told False must not reach it.
        ads.Report(AdEvent.Rewarded);
        Assert.Equal(["False"], heard);
    }

    [Fact]
    public void The_service_is_started_with_the_key_that_the_settings_give()
    {
        const string key = "another-key_of-the-same-form_0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTU";
        var content = new LevelPlan().OpenContent();
        content.Settings.Values["adKey"] = key;
        var ads = new UnreliableAds();
        // TestLevel would overwrite Content with what its plan opens and lose the changed key, so
        // the plain runtime is used.
        using var game = new TestRuntime(new() { Content = content, Ads = ads });

        GameContent.Begin(game.Runtime, TestLevel.FirstScene);
        game.RunFrames(3);

        Assert.Equal(key, ads.Key);
    }

    /// <summary>A service whose rewarded ads never load.</summary>
    private sealed class UnreliableAds : IAdService, IFullScreenAds
    {
        public event Action? Initialized;
        public event Action<AdEvent>? Reported;

        public List<double> LoadTimes { get; } = [];
        public string? Key { get; private set; }
        public bool IsInitialized => false;
        /// <summary>
        /// Interstitials come from the local service, so only rewarded ads fail.
        /// </summary>
        public IFullScreenAds Interstitials { get; } = new LocalAds().Interstitials;
        public IFullScreenAds Rewarded => this;

        public void Report(AdEvent happened) => Reported?.Invoke(happened);

        public void Initialize(string key, bool hasConsent, bool isAgeRestricted)
        {
            Key = key;
            Initialized?.Invoke();
        }

        public void Load(string unit)
        {
            LoadTimes.Add(Time.Elapsed);
            // The failure is reported from within Load, before it returns, so a handler that
            // retried at once would recurse.
            Report(AdEvent.LoadFailed);
        }

        public bool IsReady(string unit) => false;

        public void Show(string unit) => Assert.Fail("No ad is ready.");

        public void CreateBanner(string unit, Color background) { }

        public void SetBannerShown(string unit, bool isShown) { }

        public Area? BannerArea => null;
    }
}
