/*
 * Runs a single seller's stall and checks what its cards do as they are bought, outbid or beyond
 * the purse. Each test gets its level from Stall, gives the player money and walks up to the
 * counter, which opens the panel. The outcome is read from the purse, the stock and the cards left
 * in the panel's container.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class SellerTests
{
    [Theory]
    [InlineData("weapon of bat level 2")]
    [InlineData("handTool of axe level 1")]
    [InlineData("keyRed")]
    [InlineData("purchasedCloth id up_coat")]
    [InlineData("health")]
    public void A_one_time_offer_is_paid_once_however_fast_it_is_pressed_and_is_not_made_again(string offer)
    {
        using var game = Stall($"{offer} costs 10 in diamonds");
        game.Give(50, diamonds);
        game.Player.SetDamage(30);
        game.WalkUpTo("Counter", untilShown: "SellerPanel");

        var buy = game.Seen<Button>("SellerPanel/DiamondsButton");
        // The purse of 50 could pay for both presses, so money alone does not stop the second. One
        // sale leaves 40, and two would leave 30.
        game.ClickOn(buy);
        game.ClickOn(buy);
        game.RunSeconds(0.3f);
        Assert.Equal(40, game.Money(diamonds));
        Assert.Empty(game.Ui.sellerPanel.container.Children);

        game.Tap("SellerPanel/CloseButton");
        // The player has to leave the counter for the panel to open afresh, which shows that the
        // offer is gone for good and not just from the open panel.
        game.WalkTo(Vector3.Zero);
        game.WalkUpTo("Counter", untilShown: "SellerPanel");
        Assert.Empty(game.Ui.sellerPanel.container.Children);
    }

    [Fact]
    public void Goods_sell_again_while_the_money_lasts_and_then_lead_to_the_shop()
    {
        using var game = Stall("5 log costs 40, keyRed costs 30");
        game.Give(100, coin);
        game.WalkUpTo("Counter", untilShown: "SellerPanel");
        // Card names differ from the goods here: the logs are on "branch card" and the red key is
        // on "keyBlue card".
        var buy = game.Seen<Button>("branch card/CoinsButton");
        game.ClickOn(buy);
        game.ClickOn(buy);
        // As from a button whose look has not caught up with the purse.
        game.Find<SellerCardPanel>("keyBlue card").OnClickBuyBtn();
        // Two sales take 80 of the 100 coins and bring 2 * 5 logs. The 20 left are short of the
        // key's 30, so the direct call sells nothing.
        Assert.Equal((20, 10, 0), (game.Money(coin), game.Stock(log), game.Stock(keyRed)));

        game.Tap("keyBlue card/JumpToShopButton");
        Assert.True(game.Shows("ShopPanel") && !game.Shows("SellerPanel"));
    }

    [Fact]
    public void Buying_a_better_weapon_takes_the_lesser_one_off_the_stall()
    {
        using var game = Stall("weapon of bat level 3 costs 10, weapon of bat level 2 costs 5, 5 log costs 5");
        game.Give(50, coin);
        game.WalkUpTo("Counter", untilShown: "SellerPanel");

        game.Tap("SellerPanel/CoinsButton");
        game.RunSeconds(0.2f);

        // Buying the level 3 bat removes its own card and that of the level 2 bat, which leaves
        // the logs.
        Assert.Equal("branch card", Assert.Single(game.Ui.sellerPanel.container.Children).Name);
    }

    /// <summary>
    /// The goods are pasted into a list of the level's markup, so a comma starts the next offer.
    /// </summary>
    private static TestLevel Stall(string goods) =>
        TestLevel.With($"- {{ template: stations/seller, at: [0, 4], yaw: 180, with: {{ goods: [{goods}] }} }}");
}
