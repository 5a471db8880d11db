/*
 * Checks the exact text and order of the events that play and purchases report. An EventLog is
 * handed to the game through its options, and Take is called once after the set-up so that only
 * what the tested steps report is left to compare. Whole lists are compared, so a surplus event
 * fails a test just as a missing one does.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

// What ads and their rewards report is in RewardedAdTests.
public sealed class AnalyticsTests
{
    private readonly EventLog events = new();

    [Fact]
    public void Progress_is_reported_with_its_keys_in_order()
    {
        var plan = Stories.Plan("- { id: 1000, wait: 0 }\n- { id: 1010, open: Box/Container }");
        using var game = new TestLevel(plan with { Options = events.Options });
        events.Take();

        // The steps follow the order of the expected list: the opening also completes the quest,
        // then comes the craft, and the level's end reports last.
        game.Open("Box");
        game.Item(axe).StartAssembling(0, 1);
        game.RunSeconds(0.1f);
        game.Main.EndLevel();

        // Read from the game's data, so the expected text follows a renamed rarity.
        var rarity = SharedObjects.shared.GetRareFeature(1).rareName;
        Assert.Equal(
            [
                "container_done container_id=box container_name=Box",
                "quest_complete quest_num=1 quest_fullTag=quest_1010_0",
                $"tool_crafted tool_name=axe tool_rarity={rarity} tool_name_rarity=axe_{rarity}",
                "attribution progress level_number=0 level_name=Scene_0",
            ],
            events.Take()
        );
    }

    [Theory]
    [InlineData("ShopButton CoinsTab CoinsSack/BuyButton", "coins_purchase pack_title=300 coins_amount=300 price=25")]
    [InlineData("BoxesButton SturdyBox/BuyButton", "resources_box_bought box_type=simple currency=hard")]
    [InlineData("BoxesButton GoldBox/BuyButton", "resources_box_bought box_type=gold currency=inapp")]
    [InlineData("WardrobeButton head_cap/CoinsButton", "new_cloth cloth_title=head_cap currency=hard")]
    public void A_purchase_from_a_menu_is_reported_with_its_keys_in_order(string buttons, string expected)
    {
        using var game = RichAtTheFair();
        // Spaces part one press from the next, slashes the names within a path, so no name used
        // here may contain a space.
        game.Tap(buttons.Split(' '));
        Assert.Equal([expected], events.Take());
    }

    [Theory]
    [InlineData("Safe", "SafePanel/DiamondsButton", "safe_opened safe_title=Safe payment_method=diamonds price=10")]
    [InlineData(
        "Counter",
        "SellerPanel/CoinsButton",
        "vending_purchase item_title=resource: log item_amount=5 currency=coin price=40"
    )]
    public void A_purchase_at_a_station_is_reported_with_its_keys_in_order(
        string station,
        string button,
        string expected
    )
    {
        using var game = RichAtTheFair();
        // Waits for the button itself, not just its panel, as Tap fails on what is not showing.
        game.WalkUpTo(station, untilShown: button);
        game.Tap(button);
        Assert.Equal([expected], events.Take());
    }

    private TestLevel RichAtTheFair()
    {
        var game = Fair.Open(events);
        game.Give(500, coin);
        game.Give(500, diamonds);
        // Comes after the gifts, so that nothing reported by the start or by Give is left in the
        // log.
        events.Take();
        return game;
    }
}
