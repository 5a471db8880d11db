/*
 * Covers the shop, the boxes and the offers to remove ads, from the press of a button to the
 * purse, the stock and the list of purchased products. Most tests tap their way through the panels
 * of a plain level. Where a button would be disabled, its click handler is called directly, to
 * show that the sale itself checks the price. Some tests restart the level or reopen a panel to
 * see what is kept, and the last one checks that faulty offers are refused while the scene is
 * built.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class ShopTests
{
    [Fact]
    public void A_gift_waits_for_its_cooldown_and_the_counter_says_when_it_is_ready()
    {
        using var game = TestLevel.With();
        game.Tap("ShopButton");
        var counter = game.Find<ResourceCountPanelUI>("GameScreen/Diamonds");
        Assert.False(game.Shows("FreeDiamonds/AdButton") || counter.freeLabel!.IsActive);

        // SecondsUntil answers how long it waited, so this checks the length of the cooldown, 90
        // seconds give or take one.
        Assert.Equal(90, game.SecondsUntil(() => game.Shows("FreeDiamonds/AdButton"), limit: 91), 1f);
        // Lets the counter on the game screen catch up with the gift before its label is read.
        game.RunFrames();
        Assert.True(counter.freeLabel!.IsActive && !game.Shows("FreeDiamonds/TakeButton"));
    }

    [Fact]
    public void Diamonds_buy_one_coin_pack_and_not_the_next()
    {
        using var game = TestLevel.With();
        game.Give(5, diamonds);
        // The handful adds 20 diamonds to the 5 given, and the sack takes all 25 for 300 coins.
        // Nothing is left for the pile.
        game.Tap("ShopButton", "DiamondsHandful/BuyButton", "CoinsTab", "CoinsSack/BuyButton");
        game.Seen<ShopItemCapButton>("CoinsPile/BuyButton").OnClickBuyBtn();

        Assert.Equal((300, 0), (game.Money(coin), game.Money(diamonds)));
        Assert.False(game.Seen<Button>("CoinsPile/BuyButton").IsInteractable);

        game.Tap("ShopPanel/CloseButton");
        game.Tap("ShopButton");
        // The panel was closed on the coins page but must open on the diamonds again.
        Assert.True(game.Shows("DiamondsPage") && !game.Shows("CoinsPage"));
    }

    [Fact]
    public void A_box_grants_its_own_product_and_its_money_can_be_spent_at_once_but_not_twice()
    {
        using var game = TestLevel.With();
        // The gold box brings 200 coins and each sturdy box costs 80, so the third press finds
        // only 40 and must buy nothing.
        game.Tap(["BoxesButton", "GoldBox/BuyButton", .. Enumerable.Repeat("SturdyBox/BuyButton", 3)]);
        // As from a button whose look has not caught up with the purse.
        game.Find<ChestCardUI>("SturdyBox").OnClickBuyForCoinsBtn();
        Assert.Equal(["box.gold"], game.Saving.shopSavingData.purchasedIDsList);
        Assert.Equal((200 - 2 * 80, 2 * 6), (game.Money(coin), game.Stock(log)));

        game.Tap("SturdyBox/JumpToShopButton");
        Assert.False(game.Shows("BoxesPanel"));
        game.Tap("DiamondsHandful/BuyButton");
        // The gold box brought 15 diamonds, the handful adds 20, and the coins stay as they were.
        Assert.Equal((40, 15 + 20), (game.Money(coin), game.Money(diamonds)));
    }

    [Fact]
    public void A_backpack_is_granted_once_and_a_kit_grants_what_it_includes()
    {
        using var game = TestLevel.With();
        game.GiveBackpack();
        // The backpack has already been given above, and its product must still be listed only
        // once at the end.
        ShopHandler.shared.OnProductBuy("backpack_Level_1");
        game.Tap("ShopButton", "BackpacksTab", "ExplorerKit/BuyButton", "CoinsTab", "BackpacksTab");
        // The kit includes the third backpack, which must then no longer be for sale by itself.
        Assert.False(game.Seen<Button>("BackpacksPage/backpack_Level_3/BuyButton").IsInteractable);

        game.RunSeconds(1);
        using var later = game.Restart();
        Assert.Equal((3, 60, 80), (later.Item(backPack).level, later.Player.BackpackRoom, later.Money(diamonds)));
        Assert.Equal(["backpack.1", "kit.explorer"], later.Saving.shopSavingData.purchasedIDsList);
    }

    [Fact]
    public void Fewer_ads_lead_to_the_last_offer_which_closes_the_panel_and_takes_the_ad_box_away()
    {
        using var game = TestLevel.With();
        game.Tap("NoAdsButton");
        // The discount appears only after the first, smaller purchase, which is why it is looked
        // for both before and after.
        Assert.False(game.Shows("AllAdsDisableDiscount"));
        game.Tap("InterstitialDisable/BuyButton");
        Assert.False(
            game.Shows("InterstitialDisable") || game.Shows("AllAdsDisable") || game.Saving.IsAllAdsDisabled()
        );

        game.Tap("AllAdsDisableDiscount/BuyButton");
        Assert.True(game.Saving.IsAllAdsDisabled());
        // Buying the gold box proves that the boxes panel is open, so the plain box is missing for
        // the lack of ads and not because its panel is closed.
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
        // The content itself opens without complaint. The fault comes when the scene is built, and
        // its message must contain the expected words.
        var content = new LevelPlan { World = $"- {{ {offer} }}" }.OpenContent();
        Assert.Contains(fault, Assert.Throws<ContentException>(() => content.BuildScene(TestLevel.FirstScene)).Message);
    }
}
