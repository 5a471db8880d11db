/*
 * Plays out a death in a fresh level and checks what each button on the death panel costs. A test
 * gives the player goods, calls Die, reads the cards that list the losses, and then presses a
 * button.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class DeathPanelTests
{
    [Theory]
    [InlineData("GiveUpButton", 0f, 5f, 0f)]
    [InlineData("SaveItemsButton", 8f, 5f, 5f)]
    [InlineData("DontDieButton", 8f, 0f, 5f)]
    public void Each_way_back_has_its_own_cost(string button, float coins, float diamondsLeft, float logs)
    {
        using var game = TestLevel.With();
        game.Give(8, coin);
        game.Give(5, diamonds);
        game.Player.collectedList.AddRange([new(log, 5), new(stone, 9), new(vine, 9), new(coal, 2)]);
        game.Die();
        // Of four carried stacks, 2 coal gets no card. The coin card reads -20 although 8 are
        // held, and giving up leaves 0, not -12.
        Assert.Equal(
            [("items/stone", "-9"), ("items/vine", "-9"), ("items/log", "-5"), ("items/coin", "-20")],
            game.Scene.FindAll<DeathCard>().Select(card => (card.icon.Sprite!.Name, card.countText.Text))
        );
        game.Tap(button);
        if (button == "SaveItemsButton")
            game.SitThroughAd();
        game.SecondsUntil(() => game.Player.isEnable, limit: 1);
        Assert.Equal((coins, diamondsLeft, logs), (game.Money(coin), game.Money(diamonds), game.Carried(log)));
        Assert.False(game.Shows("DeathPanel"));
    }

    [Fact]
    public void Diamonds_that_are_gone_at_the_press_revive_nobody()
    {
        using var game = TestLevel.With();
        game.Give(5, diamonds);
        game.Die();
        // The panel opens with 5 diamonds held, so the press finds only 4 and must neither revive
        // nor charge.
        game.Inventory.Forfeit(diamonds, 1);

        game.Tap("DontDieButton");

        Assert.Equal((0, 4, true), (game.Player.health, game.Money(diamonds), game.Shows("DeathPanel")));
    }

    [Fact]
    public void An_ad_closed_early_brings_the_choice_back()
    {
        using var game = TestLevel.With();
        game.Die();
        Assert.False(game.Seen<Button>("DontDieButton").IsInteractable);
        game.Tap("SaveItemsButton");
        game.SitThroughAd(toTheEnd: false);
        Assert.Equal(0, game.Player.health);
        // Nothing was carried, so only the coin card is due. A second would mean the returning
        // panel had added its cards again.
        Assert.Single(game.Scene.FindAll<DeathCard>());
    }
}
