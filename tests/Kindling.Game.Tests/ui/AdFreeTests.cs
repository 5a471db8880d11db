/*
 * Compares the Fair in ad-free play with the plain Fair: how long waits last, which offers vanish,
 * and what gifts and cards pay. Waits maps a name to a function that starts a wait and hands back
 * its end condition, and AdOffer.All tells how to bring each ad button up. AdFreeFair makes the
 * purchase on the screen. Each test opens its own game and disposes of it.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class AdFreeTests
{
    /// <summary>Each sets something going at the <see cref="Fair"/>, and answers how to tell that it is over.</summary>
    private static readonly Dictionary<string, Func<TestLevel, Func<bool>>> Waits = new()
    {
        ["opening"] = game =>
        {
            game.Container("Twigs").StartOpenContainer(null);
            return game.Container("Twigs").IsHacked;
        },
        ["building"] = game =>
        {
            game.StartBuilding();
            return game.Container("Hut").IsHacked;
        },
        ["crafting"] = game =>
        {
            game.StartCrafting();
            return game.Item(shotgun).IsEnable;
        },
        ["growing back"] = game =>
        {
            // Calling the handler directly skips the opening, so only the regrowth is timed.
            game.Container("Twigs").OnContainerOpened();
            return () => !game.Container("Twigs").IsHacked();
        },
        ["smelting"] = game =>
        {
            game.StartSmelting();
            return () => !game.Shows("ExchangeTimer");
        },
        ["taking by hand"] = game =>
        {
            game.GiveBackpack();
            // The walk is over before the clock starts, so its length does not blur the result.
            game.WalkUpTo("Crate", untilShown: "TakeBar");
            return () => game.Carried(log) > 0;
        },
        ["free coins"] = _ =>
        {
            ShopHandler.shared.StartFreeCoinsTimer();
            return () => ShopHandler.shared.freeCoinsTimer.isTimerDone;
        },
        ["free diamonds"] = _ =>
        {
            ShopHandler.shared.StartFreeDiamondsTimer();
            return () => ShopHandler.shared.freeDiamondsTimer.isTimerDone;
        },
    };

    /// <summary>
    /// Taken from the table's keys, so an offer added there is tested here as well.
    /// </summary>
    public static TheoryData<AdsPlacementType> HiddenOffers => [.. AdOffer.All.Keys];

    [Theory]
    [InlineData("opening", 1 / 5f)]
    [InlineData("building", 1 / 5f)]
    [InlineData("crafting", 1 / 5f / 1.2f)] // A craft gains from the raised speed too.
    [InlineData("growing back", 1 / 4f)]
    [InlineData("smelting", 1 / 3f)]
    [InlineData("taking by hand", 1)]
    [InlineData("free coins", 300 / 90f)]
    [InlineData("free diamonds", 300 / 90f)]
    public void A_wait_changes_by_its_own_factor(string wait, float factor)
    {
        // For crafting, the ad-free time must be 1 / 5 / 1.2, about 0.167 of the plain time, give
        // or take 0.15 seconds.
        Assert.Equal(Seconds(isAdFree: false) * factor, Seconds(isAdFree: true), 0.15f);

        float Seconds(bool isAdFree)
        {
            using var game = isAdFree ? AdFreeFair() : Fair.Open();
            // The wait starts while this argument is evaluated, just before the counting begins.
            // The limit must stay above the longest wait, the 300 seconds of a gift's cooldown.
            return game.SecondsUntil(Waits[wait](game), limit: 301);
        }
    }

    [Theory]
    [MemberData(nameof(HiddenOffers))]
    public void An_offer_for_an_ad_is_hidden(AdsPlacementType placement)
    {
        using var game = AdFreeFair();
        // Without this step the button would be missing in plain play too, and the check below
        // would prove nothing.
        AdOffer.All[placement].Reach(game);
        Assert.False(game.Shows(AdOffer.All[placement].Button));
    }

    [Theory]
    [InlineData("CoinsTab", "FreeCoins", coin, 40)]
    [InlineData("DiamondsTab", "FreeDiamonds", diamonds, 5)]
    public void A_gift_is_taken_without_an_ad_once_in_each_cooldown(
        string tab,
        string gift,
        ResourceType kind,
        float count
    )
    {
        using var game = AdFreeFair();
        game.OpenShopOnceGiftsAreReady(tab);

        var take = game.Seen<Button>($"{gift}/TakeButton");
        game.ClickOn(take);
        // The second click falls into the cooldown and must pay nothing: 40 coins in all, not 80.
        game.ClickOn(take);

        Assert.Equal(count, game.Money(kind));
        Assert.Equal(300, game.SecondsUntil(() => take.IsRunning, limit: 301), 0.2f);
    }

    /// <summary>
    /// The expected sums include the fifth: 15 * 1.2 = 18 from the box, 10 * 1.2 = 12 from the
    /// safe. A null button stands for a panel that pays without a press.
    /// </summary>
    [Theory]
    [InlineData("Box", "ChestPanel", null, 18)]
    [InlineData("Safe", "SafePanel", "SafePanel/DiamondsButton", 12)]
    public void Money_on_a_card_is_raised_by_a_fifth(string place, string panel, string? button, float coins)
    {
        using var game = AdFreeFair();
        // The safe's price is 10 diamonds, so this just covers it.
        game.Give(10, diamonds);
        game.WalkUpTo(place, untilShown: panel);
        if (button != null)
            game.Tap(button);
        game.RunSeconds(1);

        Assert.Equal(coins, game.Money(coin));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_then_is_a_missing_drawing_offered_for_diamonds(bool isAdFree)
    {
        using var game = isAdFree ? AdFreeFair() : Fair.Open();
        game.OpenCardThatLacksDrawings();
        Assert.Equal(isAdFree, game.Shows("DrawingForDiamondsButton"));
    }

    [Fact]
    public void The_game_runs_a_fifth_faster_and_offers_no_more_relief_from_ads()
    {
        using var game = AdFreeFair();
        Assert.Equal(1.2f, game.Main.speedMultiplayer);
        Assert.False(game.Shows("NoAdsButton"));
    }

    private static TestLevel AdFreeFair()
    {
        var game = Fair.Open();
        // GoAdFree would only set the flag; pressing the buttons also runs what the purchase sets
        // off.
        game.Tap("NoAdsButton", "AllAdsDisable/BuyButton");
        return game;
    }
}
