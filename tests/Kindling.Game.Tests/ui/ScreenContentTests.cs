namespace Kindling.Game.Tests;

public class ScreenContentTests
{
    // Half as many pixels in the smallest window.
    private const float SmallestReadableSize = 21;

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void Every_text_on_the_screen_fits_at_a_readable_size(string language)
    {
        using var game = TestLevel.With();
        game.Runtime.Terms.Language = language;
        game.RunFrames();

        // A label that sizes itself has no room to be judged by until it is shown.
        var cramped =
            from label in game.Ui.AllInChildren<Label>(includeInactive: true)
            where label.Text != "" && (label.IsRunning || label.Get<Fit>() == null)
            where !label.Block.Fits || label.FontSize * label.Block.Scale < SmallestReadableSize
            select $"{label.Owner.Path}: {label.ShownText}";
        Assert.False(cramped.Any(), string.Join('\n', cramped));
    }

    [Fact]
    public void Money_from_one_supply_box_can_be_spent_on_the_next_at_once()
    {
        using var game = TestLevel.With();
        foreach (var button in new[] { "BoxesButton", "GoldBox/BuyButton", "SturdyBox/BuyButton" })
            game.ClickOn(game.Object(button).Transform);
        Assert.Equal(200 - 80, game.Money(ResourceType.coin));
        Assert.Equal(6, game.Stock(ResourceType.log));
    }
}
