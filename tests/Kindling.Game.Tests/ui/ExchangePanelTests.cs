/*
 * Runs the furnace's exchange panel from choosing an amount to the end of the timed run. Open
 * supplies ore and coal and walks to the furnace, Convert also starts the longest run possible,
 * and the tests then watch the timer and the stock.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class ExchangePanelTests : IDisposable
{
    /// <summary>
    /// One unit takes 3 ore and 1 coal for 6 seconds. xUnit builds the class anew for each case, so
    /// no stock carries over.
    /// </summary>
    private readonly TestLevel game = TestLevel.With(
        """
        - template: stations/machine
          name: Furnace
          at: [0, 3]
          with:
            id: furnace
            title: Campfire
            built: true
            recipes: [{ template: panels/exchange/row, with: { from: [3 ironOre, 1 coal], to: ironIngot, seconds: 6 } }]
        """
    );

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Coal is plentiful at 50, so ore decides: 7 / 3 gives 2 units for 6 ore. With 2 ore not even
    /// one unit is covered, yet the slider still shows 1 at a cost of 3, with the button off.
    /// </summary>
    [Theory]
    [InlineData(7, "2", "6", true)]
    [InlineData(2, "1", "3", false)]
    public void The_slider_goes_as_far_as_the_scarcest_input_allows(int ore, string most, string cost, bool canConvert)
    {
        Open(ore);
        Assert.False(game.Seen<Button>("ConvertButton").IsInteractable);
        game.SlideToTheEnd();
        Assert.Equal((most, cost), (game.Reads("Most"), game.Reads("Input/CountText")));
        Assert.Equal(canConvert, game.Seen<Button>("ConvertButton").IsInteractable);
        Assert.Equal(canConvert, game.Seen<Label>("Input/CountText").Color == Color.White);

        game.Tap("ExchangePanel/CloseButton");
        Assert.Empty(game.Ui.exchangePanel.folder.Children);
    }

    [Theory]
    [InlineData(false, 6f)]
    [InlineData(true, 2f)]
    public void A_run_counts_its_units_and_ad_free_play_triples_its_pace(bool isAdFree, float secondsEach)
    {
        if (isAdFree)
            game.GoAdFree();
        Convert(ore: 9);
        Assert.Equal(!isAdFree, game.Shows("FinishNowBtnAds"));
        Assert.Equal(secondsEach, game.SecondsUntil(() => game.Reads("ExchangeTimer/CountText") == "1/3"), 0.1f);
        Assert.Equal(2 * secondsEach, game.SecondsUntil(() => !game.Shows("ExchangeTimer")), 0.1f);
    }

    /// <summary>
    /// After 7 seconds one of three units is done, so 6 of the 15 ore must remain. Finishing all
    /// three again would leave 3.
    /// </summary>
    [Fact]
    public void An_ad_finishes_just_the_units_that_are_left()
    {
        Convert(ore: 9);
        game.Give(6, ironOre);
        game.RunSeconds(7);
        game.Tap("FinishNowBtnAds");
        game.SitThroughAd();
        game.RunSeconds(1);
        Assert.False(game.Shows("ExchangeTimer"));
        Assert.Equal(6, game.Stock(ironOre));
    }

    /// <summary>
    /// Taking 4 leaves 5 ore, and the first unit uses 3. The second finds only 2, so the run stops
    /// at 12 seconds with one coal spent, and the further 7 seconds show that nothing more is
    /// taken.
    /// </summary>
    [Fact]
    public void A_run_ends_when_its_inputs_have_been_spent_on_something_else()
    {
        Convert(ore: 9);
        game.Storage.TakeStorageResource(ironOre, 4);

        Assert.Equal(12, game.SecondsUntil(() => !game.Shows("ExchangeTimer")), 0.2f);
        game.RunSeconds(7);
        Assert.Equal((2, 49), (game.Stock(ironOre), game.Stock(coal)));
        Assert.Single(game.Scene.FindAll<LootDestroyResource>());
    }

    private void Open(int ore)
    {
        game.Give(ore, ironOre);
        game.Give(50, coal);
        game.WalkUpTo("Furnace", untilShown: "ExchangePanel");
    }

    private void Convert(int ore)
    {
        Open(ore);
        game.SlideToTheEnd();
        game.Tap("ConvertButton");
    }
}
