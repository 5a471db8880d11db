using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class ShopTests
{
    public enum AdFate
    {
        Watched,
        ClosedEarly,
        NotReady,
    }

    public static MatrixTheoryData<ResourceType, AdFate> AdOffers =>
        new([branch, coin, diamonds], Enum.GetValues<AdFate>());

    [Theory]
    [MemberData(nameof(AdOffers))]
    public void An_offer_for_an_ad_pays_once_and_only_when_it_was_watched(ResourceType kind, AdFate fate)
    {
        var (taps, amount) = kind switch
        {
            branch => (new[] { "BoxesButton", "PlainBox/AdButton" }, 8),
            coin => (["ShopButton", "CoinsTab", "FreeCoins/AdButton"], 40),
            _ => (["ShopButton", "FreeDiamonds/AdButton"], 5),
        };
        using var game = fate == AdFate.NotReady ? WithoutRewardedAds() : TestLevel.With();
        game.RunSeconds(90);
        Array.ForEach(taps, game.Tap);
        if (fate != AdFate.NotReady)
            game.SitThroughAd(fate == AdFate.Watched);

        // Nothing may be left waiting for the next ad, and an offer that was not taken still stands.
        if (fate != AdFate.Watched)
            Assert.True(game.Seen<Button>(taps[^1]).IsInteractable);
        Assert.Null(AdlumeHandler.shared.OnRewardReceived);
        Assert.Equal(fate == AdFate.Watched ? amount : 0, kind == branch ? game.Stock(kind) : game.Money(kind));
    }

    [Fact]
    public void A_free_gift_waits_for_its_cooldown_which_is_longer_but_needs_no_ad_in_ad_free_play()
    {
        using var game = TestLevel.With();
        game.GoAdFree();
        game.Tap("ShopButton");
        Assert.False(game.Shows("FreeDiamonds/TakeButton") || game.Shows("FreeDiamonds/AdButton"));
        game.SecondsUntil(() => game.Shows("FreeDiamonds/TakeButton"), limit: 91);

        var take = game.Seen<Button>("FreeDiamonds/TakeButton");
        game.ClickOn(take);
        game.ClickOn(take);
        Assert.Equal(5, game.Money(diamonds));
        Assert.Equal(300, game.SecondsUntil(() => take.IsRunning, limit: 310), 0.2f);
        Assert.False(game.Shows("FreeDiamonds/AdButton"));
    }

    [Fact]
    public void Diamonds_buy_one_coin_pack_and_not_the_next()
    {
        using var game = TestLevel.With();
        game.Give(5, diamonds);
        string[] taps =
        [
            "ShopButton",
            "DiamondsHandful/BuyButton",
            "CoinsTab",
            "CoinsSack/BuyButton",
            "CoinsPile/BuyButton",
        ];
        Array.ForEach(taps, game.Tap);
        Assert.Equal((300, 0), (game.Money(coin), game.Money(diamonds)));
        Assert.False(game.Seen<Button>("CoinsPile/BuyButton").IsInteractable);

        game.Tap("ShopPanel/CloseButton");
        game.Tap("ShopButton");
        Assert.True(game.Shows("DiamondsPage") && !game.Shows("CoinsPage"));
    }

    [Fact]
    public void A_box_grants_its_own_product_and_its_money_can_be_spent_at_once_but_not_twice()
    {
        using var game = TestLevel.With();
        string[] taps = ["BoxesButton", "GoldBox/BuyButton", .. Enumerable.Repeat("SturdyBox/BuyButton", 3)];
        Array.ForEach(taps, game.Tap);
        Assert.Equal(["box.gold"], game.Saving.shopSavingData.purchasedIDsList);
        Assert.Equal((200 - 2 * 80, 2 * 6), (game.Money(coin), game.Stock(log)));

        game.Tap("SturdyBox/JumpToShopButton");
        Assert.False(game.Shows("BoxesPanel"));
        game.Tap("DiamondsHandful/BuyButton");
        Assert.Equal((40, 15 + 20), (game.Money(coin), game.Money(diamonds)));
    }

    [Fact]
    public void A_backpack_is_granted_once_and_a_kit_grants_what_it_includes()
    {
        using var game = TestLevel.With();
        game.GiveBackpack();
        ShopHandler.shared.OnProductBuy("backpack_Level_1");
        string[] taps = ["ShopButton", "BackpacksTab", "ExplorerKit/BuyButton", "CoinsTab", "BackpacksTab"];
        Array.ForEach(taps, game.Tap);
        Assert.False(game.Seen<Button>("BackpacksPage/backpack_Level_2/BuyButton").IsInteractable);

        game.RunSeconds(1);
        using var later = game.Restart();
        Assert.Equal((3, 80), (later.Item(backPack).level, later.Money(diamonds)));
        Assert.Equal(["backpack.1", "kit.explorer"], later.Saving.shopSavingData.purchasedIDsList);
    }

    [Fact]
    public void Fewer_ads_lead_to_the_last_offer_which_closes_the_panel_and_takes_the_ad_box_away()
    {
        using var game = TestLevel.With();
        game.Tap("NoAdsButton");
        Assert.False(game.Shows("AllAdsDisableDiscount"));
        game.Tap("InterstitialDisable/BuyButton");
        Assert.False(
            game.Shows("InterstitialDisable") || game.Shows("AllAdsDisable") || game.Saving.IsAllAdsDisabled()
        );

        game.Tap("AllAdsDisableDiscount/BuyButton");
        Assert.True(game.Saving.IsAllAdsDisabled());
        game.Tap("BoxesButton");
        game.Tap("GoldBox/BuyButton");
        Assert.False(game.Shows("PlainBox") || game.Shows("NoAdsPanel") || game.Shows("NoAdsButton"));
    }

    [Theory]
    [InlineData("ShopButton: { productName: Unicorn }", "there is no product \"Unicorn\"")]
    [InlineData(
        "template: panels/boxes/priced-box, with: { title: A, picture: shop/box-fine, holds: 1 log }",
        "needs a price"
    )]
    [InlineData(
        "template: panels/boxes/priced-box, with: { title: A, picture: shop/box-fine, holds: 1 log }, ChestCardUI: { priceCoins: 1, priceDiamonds: 1 }",
        "not both"
    )]
    [InlineData("template: stations/seller, with: { goods: [5 log] }", "needs a price")]
    public void A_faulty_offer_is_a_fault_of_the_content(string offer, string fault)
    {
        var content = new LevelPlan { World = $"- {{ {offer} }}" }.OpenContent();
        Assert.Contains(fault, Assert.Throws<ContentException>(() => content.BuildScene(TestLevel.FirstScene)).Message);
    }

    private static TestLevel WithoutRewardedAds()
    {
        var settings = new ContentFolder(GameContent.DefaultFolder).Read(ContentLibrary.SettingsFile)!;
        return new(new() { Files = [(ContentLibrary.SettingsFile, settings.Replace("rewardedAd:", "unusedAd:"))] });
    }
}
