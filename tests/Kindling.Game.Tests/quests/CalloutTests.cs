/*
 * Starts a quest step with the craft panel open and compares screen areas: the callout must not
 * overlap the panel's title, and its finger must be level with the tab sideways. Areas are looked
 * up by the name of a parent and of a part below it.
 */
namespace Kindling.Game.Tests;

public sealed class CalloutTests
{
    [Theory]
    [InlineData("quest_2495", "WeaponsTab")]
    [InlineData("quest_3166", "ToolsTab")]
    public void A_tab_callout_points_at_its_tab_and_leaves_the_panel_title_clear(string step, string tab)
    {
        using var game = new RealLevel("Crash Site");
        UI.shared.ShowHidePanel(UI.shared.craftPanel);
        QuestsManager.shared.StartQuest(step, "0");
        game.SecondsUntil(() => Part("Callout", "Finger") != null, limit: 2);

        var title = Area("CraftPanel", "Ribbon");
        var tabArea = Area("Shade", tab);
        foreach (var part in new[] { "Finger", "Bubble" })
            Assert.True(Area("Callout", part).Within(title).IsEmpty, $"The callout's {part} covers the title.");
        Assert.InRange(Area("Callout", "Finger").Center.X, tabArea.Min.X, tabArea.Max.X);
    }

    private static Area Area(string within, string name) => Part(within, name)!.Require<ScreenRect>().ScreenArea;

    /// <summary>
    /// Gives null while no such part exists, which the wait for the finger relies on; Area needs
    /// the part to be there.
    /// </summary>
    private static Transform? Part(string within, string name) =>
        UI
            .shared.Transform.AllInChildren<Transform>()
            .Where(parent => parent.Name == within)
            .SelectMany(parent => parent.AllInChildren<Transform>())
            .FirstOrDefault(part => part.Name == name);
}
