/*
 * Covers what the player sees of quest steps: cards, counters, bubbles, hints, offers and the
 * ending. The tests have Tell build a level from a short story of steps, act on it by giving
 * resources, pressing buttons or walking, and read back the panels and labels or the running and
 * finished steps. A step without a then list leads to the one written after it, so an empty list
 * is used where a step should lead nowhere.
 */
using static Kindling.Game.Tests.Stories;

namespace Kindling.Game.Tests;

public sealed class QuestPanelTests
{
    [Fact]
    public void A_task_shows_what_is_held_against_its_price_and_the_menu_counts_it()
    {
        using var game = Tell("- { id: 1000, open: Fire/Site, header: quests.ok }");
        var menu = game.Ui.popupMenuButtonsList[1];
        game.Give(4, ResourceType.branch);
        game.Give(2, ResourceType.stone);

        // The label texts run together: 4/4 for the branches, then 2/3 for the stones. The price
        // that is met and the one that is not must differ in colour.
        var labels = game.Object("QuestList/Needs").AllInChildren<Label>();
        Assert.Equal("4/42/3", string.Concat(labels.Select(label => label.Text)));
        Assert.Equal(game.Main.ConvertHTMLColor("#202124"), labels[0].Color);
        Assert.Equal(game.Main.ConvertHTMLColor("#F35304"), labels[3].Color);
        Assert.Equal(1, menu.Counter);

        // Opening the fire finishes the task, so the menu has nothing left to count.
        game.Open("Fire");
        game.RunSeconds(0.2f);
        Assert.Equal(0, menu.Counter);
    }

    [Fact]
    public void A_task_counts_what_is_held_while_its_craft_is_under_way()
    {
        using var game = Tell("- { id: 1000, craft: Own axe, header: quests.ok }");
        var axe = game.Main.GetCraftItemImprovement(ResourceType.axe)!;
        // Exactly the price is given, so nothing is left over once the craft has spent it and the
        // count must fall to 0.
        foreach (var price in game.Main.GetCraftPriceNeedList(axe.GetSOData(), 0, axe))
            game.Give(price.count, price.resourceType);

        game.Ui.CraftItem(axe, spendResources: true, showHidePanel: false);
        game.RunSeconds(0.2f);
        var counts = game.Object("QuestList/Needs").AllInChildren<Label>().FindAll(label => label.Name == "CountText");
        // The check of all counts would pass on an empty list, so there must be at least one.
        Assert.NotEmpty(counts);
        Assert.All(
            counts,
            count => Assert.Equal(("0", game.Main.ConvertHTMLColor("#F35304")), (count.Text, count.Color))
        );
    }

    [Fact]
    public void A_task_does_not_list_a_tool_as_a_missing_resource()
    {
        using var game = Tell(
            "- { id: 1000, open: Pine/Container, header: quests.ok }",
            "- { name: Pine, template: containers/pine, at: [8, 0], with: { id: pine, gives: [3 log with axe, 1 branch with axe] } }"
        );
        // The player has no axe, and the pine asks for one. Blocks may exist as long as they are
        // inactive.
        Assert.DoesNotContain(game.Object("QuestList/Needs").Transform.Children, block => block.Owner.IsActive);
    }

    [Fact]
    public void A_new_card_goes_before_those_of_the_same_or_a_lower_priority()
    {
        using var game = Tell(
            """
            - { id: 1000, wait: 0, then: [1010, 1020, 1030, 1040] }
            - { id: 1010, note: quests.ok }
            - { id: 1020, gather: 1 log, header: quests.ok, panel: quests/side-task }
            - { id: 1030, gather: 1 log, header: quests.ok }
            - { id: 1040, note: quests.ok }
            """
        );
        // The cards arrive as 1010, 1020, 1030, 1040. The side task goes below the note 1010, the
        // gathering 1030 above both, and the second note 1040 above the equal 1010 but below 1030.
        Assert.Equal([1030, 1040, 1010, 1020], game.Panels.Select(panel => panel.blockPart.id));
    }

    [Fact]
    public void The_count_of_opened_containers_follows_each_opening()
    {
        using var game = Tell("- { id: 1000, openAll: [Box/Container, Bin/Container], header: quests.ok }");
        // The boxes are opened against the order of the list, so the count cannot depend on that
        // order.
        game.Open("Bin");
        Assert.Equal("1/2", game.Find<Label>("QuestList/Message").Text);
        game.Open("Box");
        Assert.Equal([1000], game.Done);
    }

    [Fact]
    public void The_key_code_shows_a_found_digit_wherever_it_occurs()
    {
        using var game = Tell("- { id: 1000, note: quests.ok_4749, panel: quests/key-code }");
        // The number 94 stands for the found digits 9 and 4. In the code 4749 that uncovers both
        // fours and the nine, and leaves the 7 as a star.
        game.Inventory.ChangeInventory(ResourceType.keyCode, new(ResourceType.keyCode, 94));
        Assert.Equal(
            "4*49".Select(SharedObjects.shared.GetSymbolSprite),
            game.Object("QuestList/Symbols").Transform.Children.Select(cell => cell.Children[0].Require<Image>().Sprite)
        );
        Assert.Equal("4749", game.Ui.keyCode);
        Assert.Equal(1, game.Ui.popupMenuButtonsList[1].Counter);

        game.FinishStep(1000);
        game.RunSeconds(0.2f);
        Assert.Equal(0, game.Ui.popupMenuButtonsList[1].Counter);
    }

    [Fact]
    public void A_bubble_can_be_answered_even_when_its_speaker_is_out_of_view()
    {
        using var game = Tell("- { id: 1000, say: quests.ok, target: Far }", "- { name: Far, at: [28, 28] }");
        var bubble = game.Find<ScreenRect>("NpcPhraseContainer").ScreenArea;
        // The speaker is far off in both directions, so the right and bottom edges are the ones
        // tested, with a pixel to spare.
        Assert.True(
            bubble.Max.X < game.Runtime.Device.WindowSize.X + 1 && bubble.Max.Y < game.Runtime.Device.WindowSize.Y + 1
        );
        game.PressOnPanel("PopupFolder/OKButton");
        Assert.Empty(game.Panels);
    }

    [Theory]
    [InlineData(-6.6f, -6.4f)]
    [InlineData(4, 0)]
    public void A_bubble_leaves_the_quest_card_readable_and_points_its_tail_at_the_speaker(float x, float z)
    {
        using var game = Tell(
            """
            - { id: 1000, wait: 0, then: [1010, 1020] }
            - { id: 1010, open: Fire/Site, header: quests.ok, then: [] }
            - { id: 1020, say: quests.ok, target: Speaker }
            """,
            Props + $"\n- {{ name: Speaker, at: [{x}, {z}] }}"
        );
        // The bubble and the card are measured only after the level has run on, so that they have
        // been laid out.
        game.RunFrames();
        var bubble = game.Find<ScreenRect>("Bubble");
        var drawn = bubble.ScreenArea;
        var card = game.Object("QuestList").Transform.Children[0].Require<ScreenRect>().ScreenArea;
        Assert.True(drawn.Within(card).IsEmpty, $"{drawn} covers the card at {card}");

        var speaker = game.Main.mainCamera.ScreenPointOf(game.Object("Speaker").Transform).X;
        var tail = bubble.Transform.AllInChildren<ScreenRect>().Find(rect => rect.Name == "Tail")!.ScreenArea;
        // The tail follows the speaker but stays its own width away from the bubble's ends. For a
        // bubble from 100 to 400 and a tail 20 wide, a speaker at 50 gives 120.
        var nearest = Math.Clamp(speaker, drawn.Min.X + tail.Size.X, drawn.Max.X - tail.Size.X);
        Assert.Equal(nearest, tail.Center.X, 3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_steering_hint_ends_with_the_first_touch_or_key_after_it_appears(bool steersByKeys)
    {
        using var game = Tell("- { id: 1000, popup: quests.ok, panel: quests/steering }");
        // This click comes too early to count: the hint must still be there two seconds later, and
        // only the steering below may end it.
        game.ClickAt(new(640, 150));
        game.RunSeconds(2);
        Assert.Single(game.Panels);
        if (steersByKeys)
            game.Hold(Key.W, 0.5f);
        else
            game.WalkTo("Lamp");
        game.RunFrames(2);
        Assert.Equal([1000], game.Done);
    }

    [Fact]
    public void A_highlighted_button_does_its_work_and_shields_the_others()
    {
        using var game = Tell("- { id: 1000, highlight: WardrobeButton, text: quests.ok, delay: 0 }");
        // The settings button lies under the shade, so pressing it must do nothing; the
        // highlighted one must work, finish the step and take the shade away.
        game.PressOnPanel("SettingsButton");
        Assert.False(game.Ui.settingsPanel.IsActive);
        game.PressOnPanel("WardrobeButton");
        Assert.True(game.Object("WardrobePanel").IsActive);
        Assert.Equal([1000], game.Done);
        Assert.Null(game.Scene.Find("Shade"));
    }

    [Theory]
    [InlineData(6592, 10, true)]
    [InlineData(1234, 0.2f, false)]
    public void A_declined_offer_is_reset_and_an_errand_comes_back(int id, float seconds, bool comesBack)
    {
        // The two ids behave differently after a refusal: 6592 is reset after 10 seconds and
        // offered again, while 1234 is reset after 0.2 seconds and stays away.
        using var game = Tell($"- {{ id: 6128, wait: 0 }}\n- {{ id: {id}, offer: quests.ok, delay: 0 }}");
        game.PressOnPanel("PopupFolder/CancelButton");
        Assert.Empty(game.Panels);
        Assert.Equal(seconds, game.SecondsUntil(() => !game.Running.Contains(id)), 0.1f);
        game.RunSeconds(0.2f);
        Assert.Equal(comesBack, game.Panels.Count == 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Staying_a_while_brings_the_ending_back_even_after_a_quit(bool quitsAtOnce)
    {
        using var first = Ending();
        first.PressOnPanel("Ending/OKButton");
        Assert.Equal(-10, first.Player.Transform.Position.Z, 0.2f);
        // Without a quit both names hold the same level, so it is disposed of twice at the end and
        // has to bear that.
        using var game = quitsAtOnce ? first.Restart() : first;
        game.RunSeconds(1.2f);
        // Declining has moved the player away to z -10, and the step that waits at Start is
        // running again. Walking back finishes it, which brings the ending up once more.
        Assert.Equal([3889], game.Running);

        game.WalkTo("Start");
        game.SecondsUntil(() => game.Panels.Count == 1, limit: 2);
    }

    [Fact]
    public void Flying_home_shows_the_logo_and_then_ends_the_level()
    {
        using var game = Ending();
        game.PressOnPanel("Ending/LeaveButton");
        Assert.Equal(2, game.SecondsUntil(() => game.Object("EndLevelButton").IsActive), 0.1f);
        // The logo must be fully visible by the time the button appears.
        Assert.Equal(1, game.Find<Image>("Farewell/Logo").Color.A);
        game.ClickOn(game.Find<Button>("Farewell/EndLevelButton"));
        game.RunUntilLevelIsUp();
        Assert.Equal(TestLevel.SecondScene, game.Scene.Name);
    }

    /// <summary>
    /// The player's way to Start is a step of its own before the ending, so resetting it is enough
    /// to have the ending return.
    /// </summary>
    private static TestLevel Ending() =>
        Tell(
            """
            - { id: 1000, wait: 0 }
            - { id: 3889, goTo: Start }
            - { id: 3702, popup: "", panel: quests/ending, delay: 0 }
            """,
            system: "2"
        );
}
