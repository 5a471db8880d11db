/*
 * Checks that BannerClearance lifts Hud when the banner would lie under the watched buttons, and
 * otherwise leaves it on its margin. The test opens the scene, creates the banner from the
 * template named by bannerAd, shows or hides it, and runs a few frames before it measures Hud's
 * lower edge.
 */
namespace Kindling.Tests;

public class BannerClearanceTests
{
    private const string Banner = """
        banner:
          Canvas: { order: -1 }
          Rect: {}
          children: [{ name: Strip, Rect: { anchor: bottom, size: [600, 100] }, Image: {} }]
        """;

    // Two groups of buttons along the bottom, leaving 1920 - 2 * 660 = 600 between them in a wide window.
    private const string Screen = """
        - name: Canvas
          Canvas: {}
          children:
            - name: Hud
              Rect: { anchor: fill, margin: 20 }
              BannerClearance: { watched: [Left, Right] }
              children:
                - { name: Left, Rect: { anchor: bottom-left, size: [640, 100] }, children: [{ name: Button, Rect: { anchor: fill } }] }
                - { name: Right, Rect: { anchor: bottom-right, size: [640, 100] }, children: [{ name: Button, Rect: { anchor: fill } }] }
        """;

    /// <summary>
    /// At 1920 the banner spans 660 to 1260, exactly the gap. At 1440 the gap is only 660 to 780
    /// while the banner spans 420 to 1020, so Hud rises to 110, the banner's height of 100 and 10
    /// more. With the banner hidden the margin of 20 remains.
    /// </summary>
    [Theory]
    [InlineData(1920, true, 20)]
    [InlineData(1440, true, 110)]
    [InlineData(1440, false, 20)]
    public void The_buttons_along_the_bottom_rise_over_the_banner_only_where_they_would_stand_on_it(
        float width,
        bool isBannerShown,
        float bottom
    )
    {
        using var game = new TestRuntime(
            new()
            {
                Content = TestRuntime.Content(
                    ("settings.yaml", "scenes: { Test: test }\nvalues: { bannerAd: ads/banner }"),
                    ("templates/ads.yaml", Banner),
                    ("scenes/test/scene.yaml", Screen)
                ),
                Device = new() { WindowSize = new(width, 1080) },
            }
        );
        game.Runtime.OpenScene("Test");
        game.Runtime.Ads.CreateBanner("any", Color.Black);
        game.Runtime.Ads.SetBannerShown("any", isBannerShown);
        game.RunFrames(3);

        var hud = game.Scene.FindAll<ScreenRect>().First(rect => rect.Name == "Hud");
        Assert.Equal(bottom, hud.ScreenArea.Min.Y, 0.5f);
    }
}
