/*
 * Plays rewarded and interstitial ads through the local ad service, with cards made from YAML
 * templates, and checks the events reported, the pausing of the game and the order of the cards. A
 * test loads and shows an ad, finds the AdCard in the scene, closes it and runs a frame. The test
 * class is created anew for each case, so each has its own game and its own list of events.
 */
using static Kindling.Engine.Services.AdEvent;

namespace Kindling.Tests;

public sealed class LocalAdsTests : IDisposable
{
    private const string Unit = "any";

    private readonly TestRuntime game = new(
        new()
        {
            Content = TestRuntime.Content(
                ("settings.yaml", "scenes: { Test: test }\nvalues: { rewardedAd: ads/card }"),
                ("templates/ads.yaml", "card: { AdCard: { seconds: 2 } }"),
                ("scenes/test/scene.yaml", "[]")
            ),
        }
    );

    private readonly List<AdEvent> heard = [];

    public LocalAdsTests()
    {
        game.Runtime.OpenScene("Test");
        game.RunFrames();
        RewardedAds.Reported += heard.Add;
    }

    private IFullScreenAds RewardedAds => game.Runtime.Ads.Rewarded;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The card counts down 2 seconds, so 3 seconds earn the reward and 1 does not. The countdown
    /// has to run on although the ad holds Time.Scale at 0.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { Loaded, Displayed, Rewarded, Hidden })]
    [InlineData(1, new[] { Loaded, Displayed, Hidden })]
    public void An_ad_pauses_the_game_and_rewards_before_it_is_hidden_only_once_its_countdown_has_run(
        float watchedSeconds,
        AdEvent[] expected
    )
    {
        RewardedAds.Load(Unit);
        RewardedAds.Show(Unit);
        var card = game.Scene.Find<AdCard>()!;
        game.RunSeconds(watchedSeconds);
        Assert.Equal(0, Time.Scale);

        card.Close();
        game.RunFrames();

        Assert.Equal(expected, heard);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_display_without_a_loaded_ad_fails_and_is_hidden_at_once()
    {
        // Both events must have come by the time Show returns, as no frame runs before the check.
        RewardedAds.Show(Unit);
        Assert.Equal([DisplayFailed, Hidden], heard);
        Assert.Null(game.Scene.Find<AdCard>());
    }

    [Fact]
    public void Ads_named_together_are_shown_in_turn_from_a_chance_one()
    {
        using var twoAds = new TestRuntime(
            new()
            {
                Content = TestRuntime.Content(
                    (
                        "settings.yaml",
                        "scenes: { Test: test }\nvalues: { interstitialAd: \"ads/cocoa, ads/missing, ads/matches\" }"
                    ),
                    (
                        "templates/ads.yaml",
                        "cocoa: { name: Cocoa, AdCard: {} }\nmatches: { name: Matches, AdCard: {} }"
                    ),
                    ("scenes/test/scene.yaml", "[]")
                ),
            }
        );
        twoAds.Runtime.OpenScene("Test");
        var ads = twoAds.Runtime.Ads.Interstitials;
        // The name ads/missing has no template and must be passed over, so the two real cards
        // alternate and the third showing repeats the first.
        List<string> shown = [.. Enumerable.Range(0, 3).Select(_ => ShownBy(ads))];
        Assert.Equal(shown[0], shown[2]);
        Assert.NotEqual(shown[0], shown[1]);

        // Each start of the game begins the turns at a chance card, so that short sittings do not all see the first.
        var firsts = Enumerable.Range(0, 40).Select(_ => ShownBy(new LocalAds().Interstitials)).ToHashSet();
        // With two equally likely starts, 40 new services would all begin with the same card about
        // once in 2 to the 39th runs.
        Assert.Equal(2, firsts.Count);

        string ShownBy(IFullScreenAds service)
        {
            // The frame after Close lets the card leave the scene, so the next call finds its own
            // card and not this one.
            service.Load(Unit);
            service.Show(Unit);
            var card = twoAds.Scene.Find<AdCard>()!;
            card.Close();
            twoAds.RunFrames();
            return card.Name;
        }
    }
}
