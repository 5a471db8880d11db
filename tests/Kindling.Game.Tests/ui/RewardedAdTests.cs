/*
 * Checks every rewarded placement except none against its entry in AdOffer.All, which says how to
 * reach the offer, which button to press, what to measure and what it should pay. A test calls
 * Press, which measures and taps, then plays the ad to its end or closes it, and measures once
 * more. The level and the event log are fields that the constructor joins, and xUnit builds a new
 * instance for each case, so no case sees the events of another.
 */
using static Kindling.Game.AdsPlacementType;

namespace Kindling.Game.Tests;

public sealed class RewardedAdTests : IDisposable
{
    /// <summary>Enough for a safe to swing open, and too little for any work to end by itself.</summary>
    private const float PayingSeconds = 1.5f;

    private readonly EventLog events = new();
    private readonly TestLevel game;

    public RewardedAdTests() => game = Fair.Open(events);

    /// <summary>
    /// A placement without an entry in AdOffer.All fails at the lookup in the tests, so a new enum
    /// value needs an offer there too.
    /// </summary>
    public static TheoryData<AdsPlacementType> Placements => [.. Enum.GetValues<AdsPlacementType>().Except([none])];

    /// <summary>
    /// Crosses each offer with an ad that is ready but closed early (true) and one that is not
    /// ready at all (false).
    /// </summary>
    public static MatrixTheoryData<AdsPlacementType, bool> Disappointments => new(AdOffer.All.Keys, [true, false]);

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_watched_ad_pays_once_and_is_reported_with_its_keys_in_order(AdsPlacementType placement)
    {
        var offer = AdOffer.All[placement];
        var before = Press(offer);
        game.SitThroughAd();

        // The event of an offer may be null, and OfType drops it below. TrimEnd removes the space
        // that is left when the offer has no keys.
        string?[] expected =
        [
            $"video_ads_watch ad_type=rewarded placement={placement} result=watched {offer.Keys}".TrimEnd(),
            $"attribution rv_finish placement={placement}",
            offer.Event,
        ];
        Assert.Equal(expected.OfType<string>(), events.Take().Where(IsAboutTheOffer));
        // The second ad must add nothing, so the difference is still one pay. The tolerance
        // absorbs float rounding.
        Assert.Equal(offer.Pay, MeasureAfterAnotherAd(offer) - before, 0.001f);

        // An offer that finishes some work also logs that work, and those lines are no part of the
        // order checked here.
        static bool IsAboutTheOffer(string line) =>
            !line.StartsWith("container_done") && !line.StartsWith("tool_crafted");
    }

    [Theory]
    [MemberData(nameof(Disappointments))]
    public void An_ad_that_is_closed_early_or_not_ready_pays_nothing(AdsPlacementType placement, bool isReady)
    {
        var offer = AdOffer.All[placement];
        game.SetRewardedAdReady(isReady);
        var before = Press(offer);
        // With no ad ready the press opens nothing, so there is nothing to sit through.
        if (isReady)
            game.SitThroughAd(toTheEnd: false);

        Assert.Null(game.Scene.Find<AdCard>());
        Assert.Empty(events.Take());
        // The panels of a chest and a safe close with the press. Every other offer still stands.
        if (placement is not (more_chest_coins or safe))
            Assert.True(game.Seen<Button>(offer.Button).IsInteractable);
        // The closing measure plays an ad of its own, which needs one to be ready even in the
        // cases that began without.
        game.SetRewardedAdReady(true);
        Assert.Equal(before, MeasureAfterAnotherAd(offer));
    }

    [Theory]
    [InlineData(finish_building)]
    [InlineData(finish_tool)]
    [InlineData(finish_resources)]
    public void Work_that_has_ended_during_the_ad_is_not_done_again(AdsPlacementType placement)
    {
        var offer = AdOffer.All[placement];
        var before = Press(offer);
        // As behind an ad that does not pause the game.
        Time.Scale = 1;
        // The work runs out by itself while the ad is still up, which shows when its button goes
        // away.
        game.SecondsUntil(() => !game.Shows(offer.Button), limit: 120);
        game.RunSeconds(PayingSeconds);
        // Throws away what the natural end logged, so that a container_done found later can only
        // come from the ad.
        events.Take();

        game.SitThroughAd();
        game.RunSeconds(PayingSeconds);

        // The work has paid once by ending. A second payment by the ad would double the
        // difference.
        Assert.Equal(offer.Pay, offer.Measure(game) - before);
        Assert.DoesNotContain(events.Take(), line => line.StartsWith("container_done"));
    }

    [Fact]
    public void An_ad_that_was_clicked_pays_but_is_not_reported()
    {
        var offer = AdOffer.All[more_chest_coins];
        var before = Press(offer);
        game.Scene.Find<AdCard>()!.Visit();
        game.SitThroughAd();

        Assert.Equal(offer.Pay, offer.Measure(game) - before);
        Assert.Empty(events.Take());
    }

    /// <summary>Answers the offer's measure just before the press.</summary>
    private float Press(AdOffer offer)
    {
        offer.Reach(game);
        // Reaching the offer may log lines of its own, and they must not count as results of the
        // press.
        events.Take();
        var before = offer.Measure(game);
        game.Tap(offer.Button);
        return before;
    }

    /// <summary>A listener that was left behind would be paid by that ad.</summary>
    private float MeasureAfterAnotherAd(AdOffer offer)
    {
        // The first wait lets the pay of the earlier ad arrive, and the last one gives a wrong
        // second pay time to show in the measure.
        game.RunSeconds(PayingSeconds);
        AdlumeHandler.shared.ShowRewardedAd(none);
        game.SitThroughAd();
        game.RunSeconds(PayingSeconds);
        return offer.Measure(game);
    }
}
