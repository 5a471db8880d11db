/*
 * Covers the wardrobe: buying, wearing and taking off garments, and what they do to the player's
 * stats, the cameras and the marks on new items. Garments arrive either by tapping their cards or
 * through RecieveClothAnywhere, which hands one over without the panel being open. The tests then
 * compare the cards, the figure in the scene and the stats, some of them after a restart. The last
 * test shows that a garment with two prices stops the scene from opening.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class WardrobeTests
{
    [Fact]
    public void A_bought_garment_replaces_the_old_one_on_the_survivor_and_is_still_worn_after_a_restart()
    {
        var before = TestLevel.With();
        Assert.Equal(["up_shirt", "bottom_jeans"], before.Inventory.GetResourceTypeIDs(dressedCloth));
        // Three coins more than the price, so the rest can be recognised after the restart and is
        // too little for the coat.
        before.Give(Garment(before, "up_vest").priceCoins + 3, coin);
        before.Tap("WardrobeButton");
        before.Tap("UpperTab");
        before.Tap("up_vest/CoinsButton");
        Assert.True(before.Shows("up_shirt/WearButton") && before.Shows("up_vest/TakeOffButton"));
        Assert.False(before.Seen<Button>("up_coat/CoinsButton").IsInteractable);
        // The increment of 0.4 that is checked after the restart shows here as +4.
        Assert.Equal("10 <color=#3ABF24>+4</color>", before.Reads("WorkStat/Value"));

        using var game = before.Restart();
        Assert.Equal((3, 0.4f), (game.Money(coin), game.Main.dressUpIncrement));
        // The figure itself must have changed clothes, not only the cards.
        Assert.True(game.Object("Player/up_vest").IsActive && !game.Object("Player/up_shirt").IsActive);
    }

    [Fact]
    public void A_garment_is_not_sold_once_the_money_is_gone()
    {
        using var game = TestLevel.With();
        game.Give(Garment(game, "head_cap").priceCoins, coin);
        game.Tap("WardrobeButton");
        // Takes a coin away while the wardrobe is open, so its card was laid out when the price
        // could still be paid.
        game.Inventory.Forfeit(coin, 1);
        game.Tap("head_cap/CoinsButton");
        Assert.False(Garment(game, "head_cap").IsOwned);
        Assert.Equal(Garment(game, "head_cap").priceCoins - 1, game.Money(coin));
    }

    /// <summary>
    /// The hat raises the most health from 100 to 150. Half stays half: 50 becomes 75 and then 50
    /// again. From 1 the share would be 1.5, which is cut to 1, and on the way back about 0.67,
    /// which is kept at 1 so that undressing cannot kill.
    /// </summary>
    [Theory]
    [InlineData(50, 75, 50)]
    [InlineData(1, 1, 1)]
    public void A_hat_keeps_the_share_of_health_and_never_takes_the_last_of_it(int bare, int withHat, int bareAgain)
    {
        using var game = TestLevel.With();
        game.Player.SetDamage(game.Player.health - bare);
        Assert.Equal("head_cowboy", game.Ui.clothPanel.RecieveClothAnywhere("head_cowboy", zeroPrice: true));
        // Receiving the same hat again must not raise the health a second time.
        Assert.Equal("", game.Ui.clothPanel.RecieveClothAnywhere("head_cowboy", zeroPrice: true));
        Assert.Equal((withHat, 150), (game.Player.health, game.Ui.playerHealthBar.maxValue));

        game.Tap("WardrobeButton");
        game.Tap("HeadSlot/UndressButton");
        Assert.Equal((bareAgain, 100), (game.Player.health, game.Ui.playerHealthBar.maxValue));
    }

    [Fact]
    public void A_backpack_sold_as_a_product_is_worn_when_granted_and_cannot_be_taken_off()
    {
        using var game = TestLevel.With();
        game.Tap("WardrobeButton");
        game.Tap("BackpackTab");
        game.Tap("backpack_Level_3/CashButton");
        // Filters out the other clothes, so exactly one backpack may be owned after the purchase.
        Assert.Equal(
            ["backpack_Level_3"],
            game.Inventory.GetResourceTypeIDs(purchasedCloth).Where(id => id.Contains("backpack"))
        );
        Assert.False(game.Shows("backpack_Level_3/TakeOffButton") || game.Shows("BackpackSlot/UndressButton"));
        // The cards and SharedObjects each hold the capacity of a backpack, and the two must agree
        // for every one.
        Assert.All(
            game.Ui.clothPanel.pair.Values.Where(item => item.id.Contains("backpack")),
            item => Assert.Equal(SharedObjects.shared.GetBackpackCapacity(item.id), item.incrementValue)
        );
    }

    [Fact]
    public void Closing_the_wardrobe_gives_the_level_its_camera_back_and_clears_the_new_marks()
    {
        using var game = TestLevel.With();
        // Remembered before the wardrobe opens, because the mask is replaced while it is open.
        var mask = game.Main.mainCamera.Mask;
        game.Ui.clothPanel.RecieveClothAnywhere("head_cap", zeroPrice: true);
        game.Tap("WardrobeButton");
        // An open wardrobe leaves the main camera a mask of one single bit and turns the second
        // camera on.
        Assert.Equal((0x8000, true), (game.Main.mainCamera.Mask.Bits, game.Object("RenderTextureCamera").IsActive));
        Assert.True(game.Shows("HeadTab/NewBg") && game.Shows("head_cap/New"));

        game.Tap("WardrobePanel/CloseButton");
        Assert.Equal((mask, false), (game.Main.mainCamera.Mask, game.Object("RenderTextureCamera").IsActive));
        // The marks are seen on the first visit, so only a second opening can show that they were
        // cleared.
        game.Tap("WardrobeButton");
        Assert.False(game.Shows("NewBg") || game.Shows("head_cap/New"));
    }

    [Fact]
    public void A_garment_with_two_prices_is_a_fault_in_the_content()
    {
        // The cap already has a price in coins, so a price in diamonds makes it two.
        var plan = new LevelPlan
        {
            Screen = "- { template: screen/screen, change: { head_cap: { ClothItemPanel: { priceDiamonds: 3 } } } }",
        };
        using var game = new TestRuntime(new() { Content = plan.OpenContent() });
        var fault = Assert.Throws<ContentException>(() => game.Runtime.OpenScene(TestLevel.FirstScene));
        Assert.Contains("head_cap has two prices", fault.Message);
    }

    /// <summary>
    /// Fails on an unknown id, so a renamed garment breaks the test at once.
    /// </summary>
    private static ClothItemPanel Garment(TestLevel game, string id) => game.Ui.clothPanel.pair[id];
}
