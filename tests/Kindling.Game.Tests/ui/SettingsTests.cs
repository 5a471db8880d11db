/*
 * Covers the settings panel and what can be reached from it: the switches, the language, the
 * rating and the privacy notice. The tests tap through the real buttons, and those about links
 * replace the device by BrowsingDevice, which records each link instead of opening it. MovePage
 * has to run before the taps, since it changes the setting from which the page's address is read.
 */
namespace Kindling.Game.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_switches_and_the_language_are_kept()
    {
        var before = TestLevel.With();
        // One press turns the sound off, while two turn the music off and on again. The restarted
        // game must therefore show one switch of each kind, and in Spanish.
        before.Tap("SettingsButton", "SoundButton", "MusicButton", "MusicButton", "LanguageButton");
        before.ClickOn(before.Seen<Transform>("Languages").Children[1]);

        using var game = before.Restart();
        game.Tap("SettingsButton");
        Assert.Equal(
            ("Sonido apagado", "Música activada"),
            (game.Reads("SoundButton/State"), game.Reads("MusicButton/State"))
        );
    }

    /// <summary>
    /// The last case chooses five stars and then closes the panel, which must report 0 and open
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(5, "SendButton", 5, true)]
    [InlineData(2, "SendButton", 2, false)]
    [InlineData(5, "RateUsPanel/CloseButton", 0, false)]
    public void Only_five_stars_open_the_store_page(int stars, string button, int reported, bool opensStore)
    {
        var device = new BrowsingDevice();
        using var game = new TestLevel(new() { Options = new() { Device = device } });
        var store = MovePage(game, "storePage");
        var rateUs = game.Find<RateUs>("RateUs");
        var events = new List<(int, int)>();
        rateUs.OnRateEvent += (index, count) => events.Add((index, count));
        // Starts from four stars, so that the choice has to move up to five in one case and down
        // to two in the other.
        game.Tap("SettingsButton", "RateButton", "Star 4", $"Star {stars}");
        Assert.Equal(
            stars,
            rateUs.starsFolder.AllInChildren<Image>().Count(star => star.Color == rateUs.ratedStarColor)
        );

        game.Tap(button);
        // Comparing the whole list also proves that the rating is reported just once.
        Assert.Equal([(1, reported)], events);
        Assert.Equal(opensStore ? [store] : [], device.Opened);
        Assert.False(game.Shows("RateUsPanel"));
    }

    [Fact]
    public void The_privacy_notice_leads_to_the_policy()
    {
        var device = new BrowsingDevice();
        using var game = new TestLevel(new() { Options = new() { Device = device } });
        var policy = MovePage(game, "privacyPage");
        game.Tap("SettingsButton", "PrivacyButton", "TermsButton", "AcceptButton");
        // The whole path through the notice may open the policy only once.
        Assert.Equal([policy], device.Opened);
        Assert.False(game.Shows("ConsentPanel"));
    }

    [Fact]
    public void Nothing_but_the_settings_asks_for_a_rating()
    {
        using var game = new TestLevel(
            new()
            {
                World = "- { name: Twigs, template: containers/branches, at: [0, 3], with: { id: twigs, seconds: 1 } }",
                FramesPerSecond = 20,
            }
        );
        // Counts the crafted axe and the opened container. Without the 2 in the last assertion the
        // test would also pass if neither had happened.
        var moments = 0;
        game.Main.OnItemCrafted += _ => moments++;
        ClickablesContainersHandler.shared.OnContainerOpenedAction += _ => moments++;

        game.Container("Twigs").StartOpenContainer(null);
        game.Item(ResourceType.axe).StartAssembling(0, 1);
        // At 20 frames per second this makes 9020 frames.
        game.RunSeconds(451);

        Assert.Equal((2, false), (moments, game.Shows("RateUsPanel")));
    }

    /// <summary>Gives a page an address of the test's own, so that only the setting can lead there.</summary>
    private static Uri MovePage(TestLevel game, string setting)
    {
        var address = $"https://pages.example/{setting}";
        game.Runtime.Content.Settings.Values[setting] = address;
        return new(address);
    }

    /// <summary>
    /// Keeps the links in the order they were opened, so a test can check both the address and the
    /// number of visits.
    /// </summary>
    private sealed class BrowsingDevice : Device
    {
        public List<Uri> Opened { get; } = [];

        protected override void Browse(Uri link) => Opened.Add(link);
    }
}
