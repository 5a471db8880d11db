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
}
