/*
 * Checks which part of the screen lies on top when tips, build popups, panels and dialogs meet.
 * The tests tell a short story with Tell, bring two of these parts up together, and then ask two
 * things: how much of a part is drawn, through Drawn, and what a press at a spot would reach,
 * through TopmostAt or a real click. Both matter, since a part that is faded out could still take
 * a press.
 */
using static Kindling.Game.Tests.Stories;

namespace Kindling.Game.Tests;

public sealed class StackingTests
{
    [Theory]
    [InlineData("SettingsPanel")]
    [InlineData("RateUsPanel")]
    [InlineData("ChestPanel")]
    public void A_tip_is_not_drawn_under_a_panel_nor_pressed_through_it(string panel)
    {
        using var game = Tell("- { id: 1000, popup: quests.ok, delay: 0 }");
        game.RunFrames(2);
        var ok = game.Seen<ScreenRect>("Tip/OKButton");
        Assert.Equal(1, Drawn(ok.Transform));

        game.Object(panel).SetActive(true);
        game.RunFrames(1);
        Assert.Equal(0, Drawn(ok.Transform));
        // Clicks where the button still lies under the panel. A press that got through would
        // complete the step and put it in Done.
        game.ClickOn(ok);
        game.RunFrames(2);
        Assert.Empty(game.Done);

        // The tip was only covered, so it must come back without being told again.
        game.Object(panel).SetActive(false);
        game.RunFrames(1);
        Assert.Equal(1, Drawn(ok.Transform));
    }

    [Fact]
    public void A_build_popup_lies_over_the_quest_list()
    {
        using var game = Tell("- { id: 1000, open: Fire/Site, header: quests.ok }");
        game.WalkUpTo("Fire", untilShown: "NeedPopup");
        var tasks = game.Seen<ScreenRect>("QuestButton").ScreenArea.Center;
        // Makes sure that the spot belongs to the quest button first, or the check after the move
        // would prove nothing.
        Assert.True(game.Runtime.Screen.TopmostAt(tasks)?.Transform.IsWithin(game.Object("QuestButton").Transform));
        var popup = game.Seen<ScreenRect>("NeedPopup");
        var button = game.Seen<ScreenRect>("NeedPopup/StartButton");
        // Moves the popup by the gap between the two centres. With the spot at (100, 50) and the
        // button at (300, 200) it shifts by (-200, -150), which puts the start button right on the
        // spot.
        popup.Transform.Position += new Vector3(tasks - button.ScreenArea.Center, 0);

        Assert.True(game.Runtime.Screen.TopmostAt(tasks)?.Transform.IsWithin(popup.Transform));
    }

    [Fact]
    public void A_build_popup_waits_neither_drawn_nor_pressed_while_a_dialog_is_up()
    {
        // The first step starts the other two together. The popup can be reached at once, while
        // the dialog comes 4 seconds later and so finds the popup already open.
        using var game = Tell(
            """
            - { id: 1000, wait: 0, then: [1010, 1020] }
            - { id: 1010, open: Fire/Site, header: quests.ok, then: [] }
            - { id: 1020, say: quests.ok, target: Player, delay: 4 }
            """
        );
        game.WalkUpTo("Fire", untilShown: "NeedPopup");
        var start = game.Seen<ScreenRect>("NeedPopup/StartButton");
        Assert.Equal(1, Drawn(start.Transform));

        game.RunSeconds(4);
        Assert.NotEmpty(game.Panels);
        Assert.Equal(0, Drawn(start.Transform));
        // Assert.False also fails on null, so something other than the start button has to lie at
        // that spot.
        Assert.False(game.Runtime.Screen.TopmostAt(start.ScreenArea.Center)?.Transform.IsWithin(start.Transform));

        game.PressOnPanel("PopupFolder/OKButton");
        game.RunFrames(2);
        Assert.Equal(1, Drawn(start.Transform));
    }

    // How much of the part is drawn: each rectangle fades all below it.
    private static float Drawn(Transform part) =>
        (part.Get<ScreenRect>()?.Opacity ?? 1) * (part.Parent is { } parent ? Drawn(parent) : 1);
}
