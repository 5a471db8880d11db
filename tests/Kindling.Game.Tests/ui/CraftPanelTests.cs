/*
 * Checks the craft panel, its cards and the timer bubble on a level with one craft station named
 * Fire. Most tests hand out tools, drawings or resources first, then open the panel by walking up
 * to the station, press buttons, and compare stock, level and drawings. The timer tests call
 * CraftItem directly, because they concern only where the bubble is placed.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class CraftPanelTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each case, so no case sees the tools or stock
    /// of another, and Dispose ends the game after each.
    /// </summary>
    private readonly TestLevel game = TestLevel.With("- { template: stations/craft, name: Fire, at: [0, 2] }");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0.2f)]
    public void An_upgrade_takes_its_price_at_once_and_its_drawings_when_done(bool isAdFree, float shareOfTime)
    {
        if (isAdFree)
            game.GoAdFree();
        game.GiveTool(axe);
        // One drawing and one of each resource more than needed, so that what is left shows
        // exactly how much was taken.
        GiveDrawings(axe, DrawingsFor(2) + 1);
        GivePriceOf(axe, extra: 1);
        OpenCard(axe);
        // Read before the press, while the axe is still at level 1. The ad-free cut is not in this
        // figure, so shareOfTime is applied below.
        var seconds = game.Main.GetCraftTime(game.Item(axe).GetSOData(), game.Item(axe));
        game.Tap("CraftButton");

        Assert.False(game.Shows("CardPanel") || game.Shows("FinishNowBtnAds"));
        // Right after the press the branches are paid and one is left, but the drawings are still
        // complete. They go only when the level rises to 2.
        Assert.Equal((1, DrawingsFor(2) + 1), (game.Stock(branch), game.Inventory.GetRecipeProgress(axe)));
        Assert.Equal(seconds * shareOfTime, game.SecondsUntil(() => !game.Shows("CraftTimer")), 0.1f);
        Assert.Equal((2, 1), (game.Item(axe).level, game.Inventory.GetRecipeProgress(axe)));
    }

    [Fact]
    public void A_craft_does_not_start_once_its_resources_are_gone()
    {
        GivePriceOf(axe);
        OpenCard(axe);
        // With one branch short the press must take nothing at all, which is why the stones are
        // compared too.
        game.Storage.TakeStorageResource(branch, 1);
        var stones = game.Stock(stone);
        game.Tap("CraftButton");
        Assert.False(game.Item(axe).isInImproveProgress);
        Assert.Equal(stones, game.Stock(stone));

        game.Tap("CardPanel/CloseButton");
        game.Tap("axe row/OpenButton");
        Assert.False(game.Seen<Button>("CraftButton").IsInteractable);
        Assert.Equal(ScreenColors.Lacking, game.Seen<Label>("CardPanel/Block/CountText").Color);
    }

    [Fact]
    public void A_craft_under_way_is_not_paid_for_again_from_its_card()
    {
        // The surplus leaves something to take, so a second payment would show in the stock.
        GivePriceOf(axe, extra: 10);
        OpenCard(axe);
        game.Tap("CraftButton");
        game.RunSeconds(1);
        var (branches, done) = (game.Stock(branch), game.Item(axe).craftTimer.GetTimeNormalized());

        game.Ui.ShowCraftPanel(none, game.Object("Fire"));
        game.Tap("axe row/DrawingsButton");
        Assert.False(game.Seen<Button>("CraftButton").IsInteractable);
        // Calls the handler past the disabled button, so the handler's own check is tested as
        // well.
        game.Find<CardPanel>("CardPanel").OnClickCraftButton();
        Assert.Equal(branches, game.Stock(branch));
        // A craft started afresh would fall back below the progress noted earlier.
        Assert.InRange(game.Item(axe).craftTimer.GetTimeNormalized(), done, 1);
    }

    [Fact]
    public void Each_row_offers_what_its_level_and_drawings_allow()
    {
        game.GiveTool(crowbar, level: 1);
        game.GiveTool(hammer, level: 5);
        game.WalkUpTo("Fire", untilShown: "CraftPanel");
        // Where keeps this order, so the expected lists have to follow it.
        string[] parts = ["OpenButton", "Drawings", "Upgrade", "Best"];
        Assert.Equal(["OpenButton", "Upgrade"], parts.Where(part => game.Shows($"axe row/{part}")));
        Assert.Equal(["Drawings", "Upgrade"], parts.Where(part => game.Shows($"crowbar row/{part}")));
        Assert.Equal(["Best"], parts.Where(part => game.Shows($"hammer row/{part}")));
        Assert.Equal("+50%", game.Reads("hammer row/Boost value"));
    }

    [Fact]
    public void A_boost_reads_as_a_whole_percentage()
    {
        game.GiveTool(axe, level: 3);
        game.WalkUpTo("Fire", untilShown: "CraftPanel");
        var boosts = game.Object("axe row").AllInChildren<Label>().FindAll(label => label.Name == "Boost value");
        Assert.Equal(["+30%", "+65%"], boosts.Select(boost => boost.Text));
    }

    [Fact]
    public void The_rows_speak_the_language_chosen_since_they_were_first_drawn()
    {
        game.Runtime.Terms.Language = "es";
        // The rows were made in the first language while the level started, so opening the panel
        // has to write them again.
        game.WalkUpTo("Fire", untilShown: "CraftPanel");
        var name = game.Ui.GetLocalizedNameDescription(game.Item(axe).GetSOData()).name;
        Assert.Equal(name, game.Reads("axe row/ToolName"));
        // Guards against a missing translation, where both sides above would read the same English
        // name.
        Assert.NotEqual("Axe", name);
    }

    [Fact]
    public void In_ad_free_play_drawings_cost_diamonds_that_must_be_there_at_the_press()
    {
        game.GoAdFree();
        game.GiveTool(axe);
        game.Give(10, diamonds);
        OpenCard(axe);
        Assert.False(game.Shows("CraftButton"));
        game.Tap("DrawingForDiamondsButton");
        // A drawing costs 5 diamonds: 10 - 5 leaves 5.
        Assert.Equal((1, 5), (game.Inventory.GetRecipeProgress(axe), game.Money(diamonds)));

        // Leaves 4, one short of the price, while the card is still open. The next press must
        // therefore add no drawing and take no diamonds.
        game.Inventory.Forfeit(diamonds, 1);
        game.Tap("DrawingForDiamondsButton");
        Assert.Equal((1, 4), (game.Inventory.GetRecipeProgress(axe), game.Money(diamonds)));
    }

    [Theory]
    [InlineData(true, "Fire")]
    [InlineData(false, "Player")]
    public void A_craft_without_a_station_hangs_over_the_campfire_or_else_the_player(bool hasCampfire, string anchor)
    {
        game.Object("Fire").SetActive(hasCampfire);
        game.Ui.CraftItem(game.Item(axe), spendResources: false, showHidePanel: false);
        // The timer hangs 50 canvas units above the anchor's point on the screen; CanvasScale
        // turns these into pixels.
        var point = game.Main.mainCamera.ScreenPointOf(game.Object(anchor).Transform).XY;
        Assert.Equal(
            0,
            Vector2.Distance(
                point + new Vector2(0, 50 * game.Ui.CanvasScale),
                game.Seen<Transform>("CraftTimer").Position.XY
            ),
            0.1f
        );
    }

    /// <summary>
    /// Heights are shares of the window, so 1.3 puts the station above its top edge.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    [InlineData(0.9f)]
    [InlineData(1.3f)]
    public void A_long_craft_shows_its_whole_timer_however_near_the_top_the_station_is(float height)
    {
        var window = game.Runtime.Device.WindowSize;
        var ray = game.Main.mainCamera.RayThrough(window * new Vector2(0.5f, height));
        // Puts the station where the ray meets the ground, at height 0. From an origin 10 high
        // with a direction of -0.5 in Y, that is -10 / -0.5 = 20 along the ray.
        game.Object("Fire").Transform.Position = ray.At(-ray.Origin.Y / ray.Direction.Y);
        game.Ui.CraftItem(game.Item(shotgun), spendResources: false, showHidePanel: false);
        game.RunSeconds(0.5f);

        Assert.True(game.Shows("FinishNowBtnAds"));
        var bubble = game.Find<ScreenRect>("CraftTimer/Bubble").ScreenArea;
        // Fitting the bubble into the window must change nothing, which holds only if it lies
        // wholly inside already.
        Assert.Equal(bubble, bubble.Within(new(Vector2.Zero, window)));
    }

    private static int DrawingsFor(int level) => SharedObjects.shared.GetRareFeature(level).drawingsCount;

    private void GiveDrawings(ResourceType kind, int count) => game.Inventory.AddInventory(recipe, new(kind, count));

    private void GivePriceOf(ResourceType kind, float extra = 0)
    {
        var item = game.Item(kind);
        // The list is priced for the item's present level, so a tool's level must be set before
        // this is called. The extra is added to each resource, not to the sum.
        foreach (var price in game.Main.GetCraftPriceNeedList(item.GetSOData(), item.level, item))
            game.Give(price.count + extra, price.resourceType);
    }

    private void OpenCard(ResourceType kind)
    {
        game.WalkUpTo("Fire", untilShown: "CraftPanel");
        // The row is named after the enum member, as in "axe row".
        game.Tap($"{kind} row/DrawingsButton");
    }
}
