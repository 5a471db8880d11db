/*
 * Checks the popup at a building site: what it counts, when its button works, when it offers an
 * ad, and how the button is worded. AtSite builds a level with one site priced at 4 branches and 3
 * stones, hands out resources, and walks the player up until the popup shows. The tests then
 * change the stock or press the button.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class BuildPopupTests
{
    [Fact]
    public void The_popup_shows_what_is_lacking_and_gives_the_waypoint_back_when_the_player_leaves()
    {
        using var game = AtSite(seconds: "3", branches: 3);
        Assert.False(game.Seen<Button>("StartButton").IsInteractable);
        // The labels come in the order of the price and read what is held: 3 of 4 branches is
        // lacking, 3 of 3 stones is enough.
        var counts = game.Seen<Transform>("NeedPopup")
            .AllInChildren<Label>()
            .FindAll(label => label.Name == "CountText");
        Assert.Equal(
            [("3", ScreenColors.Lacking), ("3", ScreenColors.Ink)],
            counts.Select(label => (label.Text, label.Color))
        );
        // The waypoint belongs to the scene, not the screen, and Object finds it even when
        // inactive.
        Assert.False(game.Object("Site/Waypoint").IsActive);

        game.WalkTo(new Vector3(0, 0, -4));
        Assert.False(game.Shows("NeedPopup"));
        Assert.True(game.Object("Site/Waypoint").IsActive);
    }

    [Fact]
    public void Building_does_not_start_once_the_resources_are_gone()
    {
        using var game = AtSite(seconds: "3");
        // Taken while the popup is open and its button enabled, so the press itself has to check
        // the stock again.
        game.Storage.TakeStorageResource(stone, 1);
        game.Tap("StartButton");
        Assert.False(game.Container("Site").IsInHackProcess());

        game.Give(1, stone);
        game.Tap("StartButton");
        game.SecondsUntil(game.Container("Site").IsHacked, limit: 4);
        Assert.False(game.Shows("BuildTimer") || game.Shows("NeedPopup"));
    }

    /// <summary>
    /// The offer needs more than 20 seconds: exactly 20 gets none, 20.5 does.
    /// </summary>
    [Theory]
    [InlineData("2.5", false, false)]
    [InlineData("20", false, false)]
    [InlineData("20.5", false, true)]
    [InlineData("25", true, false)]
    public void Only_long_work_offers_to_finish_for_an_ad(string seconds, bool isAdFree, bool isOffered)
    {
        using var game = AtSite(seconds);
        if (isAdFree)
            game.GoAdFree();
        game.Tap("StartButton");
        Assert.Equal(isOffered, game.Shows("BuildTimer/FinishNowBtnAds"));
    }

    [Theory]
    [InlineData("Campfire", "en", "Build")]
    [InlineData("Saw", "en", "Mend")]
    [InlineData("Saw", "es", "Reparar")]
    [InlineData("Cart", "es", "Cargar")]
    public void The_button_says_what_the_site_calls_its_work(string title, string language, string caption)
    {
        using var game = AtSite("3", title: title, language: language);
        var label = game.Seen<Label>("StartButton/Caption");
        // The caption must also fit its block, which a longer translation could break.
        Assert.Equal((caption, true), (label.Text, label.Block.Fits));
    }

    /// <summary>
    /// The seconds are passed as text, so they enter the level exactly as written, whatever the
    /// culture's decimal sign.
    /// </summary>
    private static TestLevel AtSite(string seconds, int branches = 4, string title = "Campfire", string language = "en")
    {
        var game = TestLevel.With(
            $$"""
            - template: stations/site
              name: Site
              at: [0, 2]
              with: { id: site, title: {{title}}, model: stations/campfire, price: [4 branch, 3 stone], seconds: {{seconds}} }
              children: [{ template: look/waypoint }]
            """
        );
        // Language and stock are set before the walk, so the popup already opens with them.
        game.Runtime.Terms.Language = language;
        game.Give(branches, branch);
        game.Give(3, stone);
        game.WalkUpTo("Site", untilShown: "NeedPopup");
        return game;
    }
}
