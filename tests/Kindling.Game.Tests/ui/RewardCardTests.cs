/*
 * Checks what the reward cards of chests and safes show and when they pay out. A chest grants its
 * loot on being opened, and an ad can add to it; a safe has to be paid for first and grants only
 * once it has finished opening. Chest tests go through AtChest, which prepares the player and
 * walks up to a chest with the given loot. Safe tests mostly use TwoSafes, to show that payment
 * and cards stay with their own safe.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class RewardCardTests
{
    /// <summary>
    /// The opening time of 12 keeps the first safe busy long enough to visit and pay for the
    /// second. Either costs 10 diamonds.
    /// </summary>
    private const string TwoSafes = """
        - { template: stations/safe, name: First, at: [-3, 2], with: { id: first, loot: 5 log, diamonds: 10 }, change: { Lock: { RotationContainer: { SOData: { additionalParamsList: { OpenTime: 12 } } } } } }
        - { template: stations/safe, name: Second, at: [3, 2], with: { id: second, loot: 7 stone, diamonds: 10 } }
        """;

    /// <summary>
    /// Coins come last in the list, so the offer is on them: half of 15, cut down to 7. The chest
    /// has paid before the ad, so the ad must add only those 7, for 22 coins, and leave the
    /// diamonds at 4.
    /// </summary>
    [Fact]
    public void A_chest_grants_once_and_offers_half_its_last_currency_for_an_ad()
    {
        using var game = AtChest("[4 diamonds, 15 coin]");
        game.RunSeconds(1);
        Assert.Equal((15, 4), (game.Money(coin), game.Money(diamonds)));
        Assert.Equal("+7", game.Reads("MoreButton/CountText"));
        game.Tap("MoreButton");
        game.SitThroughAd();
        Assert.Equal((22, 4), (game.Money(coin), game.Money(diamonds)));
        Assert.False(game.Shows("ChestPanel"));
    }

    /// <summary>
    /// A garment already owned loses its card, but the coins beside it are still granted. In the
    /// other case the player owns a different garment, so owning just any must not hide the card.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chest_shows_a_garment_only_when_it_gives_it(bool isOwned)
    {
        using var game = AtChest(
            "[20 coin, purchasedCloth id head_cap]",
            level => level.Ui.clothPanel.RecieveClothAnywhere(isOwned ? "head_cap" : "up_coat", zeroPrice: true)
        );
        Assert.Equal(!isOwned, game.Shows("purchasedCloth card"));
        Assert.True(game.Shows("coin card"));
        Assert.Equal(20, game.Money(coin));
        Assert.True(game.Inventory.CheckResourceTypeID(purchasedCloth, "head_cap"));
    }

    /// <summary>
    /// The amount is multiplied by 1.2 and rounded to a whole number: 2 becomes 2.4 and stays 2, 10
    /// becomes 12. The card has to show the same number that is granted.
    /// </summary>
    [Theory]
    [InlineData(5, 6)]
    [InlineData(2, 2)]
    [InlineData(10, 12)]
    [InlineData(3.75f, 4)] // 4.5, to the even neighbour
    public void Ad_free_play_raises_a_card_by_a_fifth(float coins, int raised)
    {
        using var game = AtChest($"{coins} coin", level => level.GoAdFree());
        Assert.Equal((raised, $"{raised}"), (game.Money(coin), game.Reads("coin card/CountText")));
        Assert.False(game.Shows("MoreButton"));
    }

    /// <summary>
    /// The card carries level 3. A player at 0 rises to 3, while one at 4 keeps the better weapon
    /// and no craft is announced.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(3, 3, 1)] // Built again to the level it has, as a finished craft.
    [InlineData(4, 4, 0)]
    public void A_weapon_card_raises_a_level_but_never_lowers_it(int before, int after, int crafts)
    {
        var crafted = 0;
        using var game = AtChest(
            Line(weapon, $"EnumNumber: {(int)bat}, Level: 3"),
            level =>
            {
                level.GiveTool(bat, before);
                // Subscribed before the chest is reached, or the craft its loot sets off would be
                // missed. Only the bat is counted.
                level.Main.OnItemCrafted += item => crafted += item == level.Item(bat) ? 1 : 0;
            }
        );
        game.RunSeconds(0.3f);
        Assert.Equal((after, crafts), (game.Item(bat).level, crafted));
    }

    /// <summary>
    /// Without a named tool, one at level 0 is passed over: axe 0 and hammer 1 choose the hammer,
    /// and two zeros choose nothing. At equal levels the axe wins here. A named tool gets the
    /// drawings although its level was not set.
    /// </summary>
    [Theory]
    [InlineData("", 0, 1, hammer)]
    [InlineData("", 1, 1, axe)]
    [InlineData("EnumNumber: 45", 1, 1, bat)]
    [InlineData("", 0, 0, none)]
    public void Drawings_go_to_the_tool_named_or_else_to_the_one_that_lacks_most(
        string parameters,
        int axeLevel,
        int hammerLevel,
        ResourceType target
    )
    {
        using var game = AtChest(
            Line(recipe, parameters),
            level =>
            {
                level.GiveTool(axe, axeLevel);
                level.GiveTool(hammer, hammerLevel);
            }
        );
        // SingleOrDefault throws if two tools gained progress, and gives none if no tool did, so
        // drawings handed out twice also fail.
        Assert.Equal(
            target,
            new[] { axe, hammer, bat }.SingleOrDefault(kind => game.Inventory.GetRecipeProgress(kind) == 1)
        );
    }

    [Fact]
    public void A_safe_grants_every_other_kind_of_card_when_it_has_opened()
    {
        using var game = TestLevel.With(
            "- { template: stations/safe, name: Safe, at: [0, 3], with: { id: safe, loot: [5 log, 1 keyRed, 1 health, purchasedCloth id up_coat] } }"
        );
        // Brings health down to 15, which the panel's text shows and which leaves room for the
        // health card to work.
        game.Player.SetDamage(game.Player.health - 15);
        game.WalkUpTo("Safe", untilShown: "SafePanel");
        Assert.True(game.Shows("MoreDiamondsButton") && !game.Seen<Button>("SafePanel/DiamondsButton").IsInteractable);
        Assert.Equal("HP 15%", game.Reads("HealthText"));
        game.Tap("AdButton");
        game.SitThroughAd();
        // The ad only starts the opening. The logs must not arrive until the safe has been hacked.
        Assert.Equal(0, game.Stock(log));

        game.SecondsUntil(game.Container("Safe").IsHacked);
        Assert.Equal((5, 1, game.Player.SOData.health), (game.Stock(log), game.Stock(keyRed), game.Player.health));
        Assert.Equal(ScreenColors.Good, game.Seen<Image>("HealthBar/Fill").Color);
        // The coat is put on as well as granted, and the wardrobe button marks it as new.
        Assert.True(game.Inventory.CheckResourceTypeID(dressedCloth, "up_coat") && game.Shows("WardrobeButton/NewBg"));
    }

    [Fact]
    public void Each_safe_is_paid_once_and_grants_its_own_cards_once()
    {
        using var game = TestLevel.With(TwoSafes);
        game.Give(35, diamonds);
        game.WalkUpTo("First", untilShown: "SafePanel");
        game.Tap("SafePanel/DiamondsButton");
        // Goes to the safe directly while it is still opening; the panel must not come back and
        // offer a second payment.
        game.Find<SafeInteraction>("First").Interact(game.Player);
        Assert.False(game.Shows("SafePanel"));

        game.WalkUpTo("Second", untilShown: "SafePanel");
        // A single card proves that those of the first safe were cleared. Its last label holds the
        // count.
        Assert.Equal("7", Assert.Single(game.Scene.FindAll<SafeCardPanel>()).Owner.AllInChildren<Label>()[^1].Text);
        game.Tap("SafePanel/DiamondsButton");
        Assert.False(game.Container("First").IsHacked());

        game.SecondsUntil(game.Container("First").IsHacked);
        // Two payments of 10 leave 15 of 35 diamonds, and each loot has arrived just once.
        Assert.Equal((5, 7, 15), (game.Stock(log), game.Stock(stone), game.Money(diamonds)));
    }

    [Fact]
    public void Diamonds_promised_to_one_safe_do_not_open_another()
    {
        using var game = TestLevel.With(TwoSafes);
        game.Give(10, diamonds);
        game.WalkUpTo("First", untilShown: "SafePanel");
        game.Tap("SafePanel/DiamondsButton");
        game.WalkUpTo("Second", untilShown: "SafePanel");
        Assert.False(game.Seen<Button>("SafePanel/DiamondsButton").IsInteractable);
        // Calls the handler past the disabled button, so the handler itself has to refuse diamonds
        // already promised to the first safe.
        game.Ui.safePanel.OnClickOpenForDiamondsBtn();

        Assert.False(game.Container("Second").IsInHackProcess());
    }

    [Theory]
    [InlineData("SafePanel/CloseButton")]
    [InlineData("AdButton")]
    public void A_safe_that_was_not_paid_for_grants_nothing(string button)
    {
        using var game = TestLevel.With(TwoSafes);
        game.WalkUpTo("Second", untilShown: "SafePanel");
        game.Tap(button);
        if (button == "AdButton")
            game.SitThroughAd(toTheEnd: false);
        Assert.Empty(game.Ui.safePanel.container.Children);
        // Opens the container by force. Without a payment no cards may be left waiting to be
        // granted.
        game.Container("Second").OnContainerOpened();
        Assert.Equal(0, game.Stock(stone));
    }

    /// <summary>
    /// The digits are stored in the order they are found, so 7, 7, 3, 3 gives 73. The cells follow
    /// the code 3715 instead: 3 is the newest, 7 was known before, and 1 and 5 are still missing.
    /// </summary>
    [Fact]
    public void A_digit_of_the_code_is_recorded_once_however_often_it_is_found()
    {
        using var game = TestLevel.With();
        game.Ui.keyCode = "3715";
        var panel = game.Find<AchieveKeyCodePanel>("KeyCodePanel");
        foreach (var digit in "7733")
            panel.Init($"{digit}");
        Assert.Equal(73, game.Inventory.GetInventoryCount(keyCode, keyCode));
        Assert.Equal(
            [ScreenColors.NewSymbol, ScreenColors.Good, ScreenColors.Ink, ScreenColors.Ink],
            panel.container.Children.Select(cell => cell.InChildren<Image>()!.Color)
        );
    }

    /// <summary>
    /// Writes one reward of count 1 as a YAML list. The parameters go in verbatim, and an empty
    /// string leaves an empty map.
    /// </summary>
    private static string Line(ResourceType kind, string parameters) =>
        $"[{{ produceResourceType: {kind}, produceCount: 1, maxProduceCount: 1, additionalParametersList: {{ {parameters} }} }}]";

    /// <summary>
    /// The preparation runs before the walk because reaching the chest opens it and grants the
    /// loot. The caller owns the returned level and disposes it.
    /// </summary>
    private static TestLevel AtChest(string loot, Action<TestLevel>? prepare = null)
    {
        var game = TestLevel.With(
            $"- {{ template: containers/chest, name: Box, at: [0, 2], with: {{ id: box, gives: {loot} }} }}"
        );
        prepare?.Invoke(game);
        game.WalkUpTo("Box", untilShown: "ChestPanel");
        return game;
    }
}
