/*
 * Draws sprites from one-line recipes and compares the mean alpha of their pixels with a share
 * worked out by hand, and checks that accented letters rise above bare ones.
 */
namespace Kindling.Tests;

public class SpriteTests
{
    /// <summary>
    /// Shares are of a picture 100 by 100: the hollow box leaves 100 * 100 - 80 * 80 = 3600, or
    /// 0.36. The nested sprite is cut to its own picture before it is halved, so 0.25 at 50% white
    /// gives 0.125.
    /// </summary>
    [Theory]
    [InlineData("shapes: { circle: 100 }", 0.785f)]
    [InlineData("shapes: { box: 50, turn: 30 }", 0.25f)]
    [InlineData("shapes: { box: 100, hollow: 10 }", 0.36f)]
    [InlineData("shapes: { polygon: [[0, -50], [50, -50], [0, 50]], mirror: true }", 0.5f)]
    [InlineData("shapes: [{ box: 100 }, { box: 20, at: [30, 0], count: 4, swing: 90, paint: erase }]", 0.84f)]
    [InlineData("shapes: [{ box: 50 }, { box: 100, paint: inside }]", 0.25f)]
    [InlineData("shapes: { sprite: { shapes: { box: 300 } }, scale: 0.5, color: white 50% }", 0.125f)]
    [InlineData("shapes: { circle: 60 }, outline: 10", 0.503f)]
    [InlineData("model: { parts: { box: [2, 1, 5] } }, view: 0, outline: 0", 0.5f)]
    public void A_recipe_covers_its_share_of_the_picture_at_any_size(string recipe, float share)
    {
        var sprite = TestRuntime.Content(("sprites/test.yaml", $"it: {{ {recipe} }}")).Get<Sprite>("test/it");
        foreach (var size in new[] { 60, 200 })
            Assert.Equal(share, sprite.Draw(size, size).Pixels.ToArray().Average(pixel => pixel.W), 0.02f);
    }

    [Fact]
    public void Spanish_letters_carry_their_marks()
    {
        // The bare i is the dotless one, since an ordinary dot would hide the height that the
        // accent adds.
        Assert.All("áéíóúüñÁÑ".Zip("aeıouunAN"), pair => Assert.True(TopOf(pair.First) > TopOf(pair.Second) + 4));

        static int TopOf(char letter)
        {
            var bitmap = Bitmap.OfLetter(Typeface.Of(Weight.Regular), letter, pixelSize: 40, grownBy: 0);
            return bitmap.Bottom + bitmap.Height;
        }
    }
}
