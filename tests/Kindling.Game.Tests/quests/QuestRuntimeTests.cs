/*
 * Covers how quest steps start, finish, fail, and are saved and resumed. The tests have a story of
 * steps built into a level, drive it by finishing steps or opening containers, and compare the
 * running and finished ids. Those about saving leave the first level by Restart, an orderly quit,
 * or by Crash, and go on with the level that this returns. The last test copies steps and checks
 * the references between the copies.
 */
using static Kindling.Game.Tests.Stories;

namespace Kindling.Game.Tests;

public sealed class QuestRuntimeTests
{
    [Fact]
    public void A_follow_up_later_in_the_list_completes_in_the_same_frame_and_an_earlier_one_in_the_next()
    {
        // The steps are gone through in list order. Step 1000 starts 1020, which is still ahead
        // and finishes in the same frame; 1020 starts 1010, which has been passed already and has
        // to wait for the next.
        using var game = Tell(
            """
            - { id: 1000, mark: Lamp, then: 1020 }
            - { id: 1010, finish: [], then: [] }
            - { id: 1020, finish: [], then: 1010 }
            """
        );
        List<string> events = [];
        QuestsManager.shared.OnQuestStart += entry => events.Add($"start {entry.id}");
        // The handler also notes whether the step still counts as running, which it must while its
        // completion is being announced.
        QuestsManager.shared.OnQuestComplete += entry =>
            events.Add($"end {entry.id} {game.Running.Contains(entry.id)}");

        game.Story.FinishQuest("quest_1000");
        game.RunFrames();
        Assert.Equal(["end 1000 True", "start 1020", "end 1020 True", "start 1010"], events);
        game.RunFrames();
        Assert.Equal([1000, 1010, 1020], game.Done);
    }

    [Fact]
    public void A_load_shows_the_steps_in_progress_again_and_repeats_only_the_calls_that_stay()
    {
        using var first = Tell(
            """
            - { id: 1000, call: AddResourceToStorage, with: [log, 2] }
            - { id: 1010, call: SetActiveGameObject, with: [Dark lamp, true], stay: true }
            - { id: 1020, open: Box/Container, header: quests.ok, marker: Box }
            """
        );
        using var game = first.Restart();
        // The call without stay was made before the quit and is not made again, or there would be
        // 4 logs.
        Assert.Equal(2, game.Stock(ResourceType.log));
        // The lamp is dark in the level as loaded, so the call marked stay has to be repeated to
        // light it.
        Assert.True(game.Object("Dark lamp").IsActive);
        Assert.Equal((1, 1), (game.Panels.Count, game.MarkerCount));

        game.Open("Box");
        Assert.Equal((0, 0), (game.Panels.Count, game.MarkerCount));
        Assert.Equal([1010], game.Running);
    }

    [Theory]
    [InlineData("", 2)]
    [InlineData(", markerHeight: 0.9", 0.9f)]
    public void A_marker_points_at_the_height_written_over_its_object(string written, float height)
    {
        // The written part brings its own comma, so it can be added inside the braces of the step;
        // without it the height is 2.
        using var game = Tell(
            $$"""
            - { id: 1000, wait: 0 }
            - { id: 1010, open: Box/Container, marker: Box{{written}} }
            """
        );
        var marker = game.Find<WaypointIndicator>("Quest marker");
        Assert.Equal((game.Object("Box").Transform, height), (marker.Transform.Parent, marker.Height));
    }

    [Fact]
    public void A_step_started_by_a_resumed_one_shows_its_marker_once()
    {
        // On the quit the revert list sets 1010 back to none. After the load it is the resumed
        // 1000 that starts 1010 again, and the marker must not be shown by both the load and the
        // start.
        using var first = Tell(
            """
            - { id: 1000, ifHeld: 1 log, else: 1010, then: [], revert: { 1010: none } }
            - { id: 1010, mark: Lamp }
            """
        );
        using var game = first.Restart();
        Assert.Equal(1, game.MarkerCount);
    }

    [Fact]
    public void A_step_finished_in_the_frame_of_a_quit_stays_finished()
    {
        using var first = Tell(
            """
            - { id: 1000, wait: 0, then: [1010, 1020] }
            - { id: 1010, mark: Lamp, then: [] }
            - { id: 1020, open: Box/Container }
            - { id: 1030, finish: 1010 }
            """
        );
        // No frame is run between the opening and the quit, so 1020 and the step 1030 that
        // finishes 1010 must still take effect in the save.
        first.Container("Box").OnContainerOpened();
        using var game = first.Restart();
        Assert.Empty(game.Running);
    }

    [Theory]
    [InlineData(true, new[] { 1000, 1010 })]
    [InlineData(false, new[] { 1010 })]
    public void Only_an_orderly_quit_applies_the_revert_lists_of_unfinished_steps(bool isOrderly, int[] running)
    {
        // After 1.5 seconds 1000 is done and 1010 runs. An orderly quit skips the list of the
        // finished 1000 but applies that of 1020, which is unfinished though never started. That
        // sets 1000 back to none, so it starts afresh beside 1010. A crash applies neither list.
        using var first = Tell(
            """
            - { id: 1000, wait: 1, revert: { 1010: completed } }
            - { id: 1010, mark: Lamp }
            - { id: 1020, wait: 0, revert: { 1000: none } }
            """
        );
        first.RunSeconds(1.5f);
        using var game = isOrderly ? first.Restart() : first.Crash();
        Assert.Equal(running, game.Running);
    }

    [Fact]
    public void A_failing_step_is_logged_with_its_tag_and_does_not_stop_the_others()
    {
        using var game = Tell(
            """
            - { id: 1000, mark: Lamp, then: [1010, 1020, 1030] }
            - { id: 1010, call: HackContainerManually, with: Lamp, then: [] }
            - { id: 1020, untilInactive: Lamp, then: [] }
            - { id: 1030, wait: 0 }
            """
        );
        // The missing object makes the goal test of 1020 throw, while 1010 fails at its start
        // because the Lamp is no container.
        game.Scene.Find<WaitObjectActiveSelfQuest>()!.dataList[0].obj = null!;
        game.FinishStep(1000);
        game.RunFrames(3);

        game.ExpectError("start action of quest_1010_0");
        game.ExpectError("goal test of quest_1020_0");
        // The step whose start failed remains in the starting state; 1030, listed after both
        // failures, still finishes.
        Assert.Equal([1010], game.Steps(QuestProgressType.starting));
        Assert.Equal([1000, 1030], game.Done);
    }

    [Theory]
    [InlineData("startTag: 1010", new[] { 1010 })]
    [InlineData("isQuestSystemActive: false", new int[0])]
    public void A_system_can_start_in_the_middle_or_not_at_all(string setting, int[] running)
    {
        // The setting is added as one more line below the quests, and its indentation makes it
        // part of the same block.
        var plan = Plan("- { id: 1000, mark: Lamp }\n- { id: 1010, mark: Lamp }");
        using var game = new TestLevel(plan with { Quests = $"{plan.Quests}\n    {setting}" });
        Assert.Equal(running, game.Running);
        Assert.Equal(running.Length > 0, QuestsManager.shared.IsQuestSystemActive("0"));
    }

    [Fact]
    public void An_exit_survives_a_quit_during_its_film_and_then_leads_to_the_next_level()
    {
        // Step 8010 resets the offer, the film and the ending of the level, and stays, so a load
        // in the middle of the film makes the offer again instead of leaving the exit half used.
        using var first = Tell(
            """
            - { id: 8000, wait: 0 }
            - { id: 8010, reset: [8100, 8110, 8120], stay: true, then: [] }
            - { id: 8100, offer: quests.ok, panel: quests/exit, delay: 0.2 }
            - { id: 8110, call: ShowCinematic, with: [Film, 2] }
            - { id: 8120, call: Main.EndLevel }
            """,
            """
            - { name: Film, active: false }
            - { name: Exit, template: stations/quest, at: [3, 0], with: { step: quest_8100, system: 0 } }
            """
        );
        first.WalkTo("Exit", within: 1);
        Travel(first);
        using var game = first.Restart();
        Assert.False(game.Object("Film").IsActive);

        Travel(game);
        game.RunUntilLevelIsUp();
        Assert.Equal(TestLevel.SecondScene, game.Scene.Name);

        // Accepts the offer and checks that the film is running with the interface hidden. The
        // second before it covers the offer's delay of 0.2. It runs once before the quit and once
        // after the load, the second time without walking to the exit again.
        static void Travel(TestLevel game)
        {
            game.RunSeconds(1);
            game.PressOnPanel("PopupFolder/OKButton");
            Assert.True(game.Object("Film").IsActive);
            Assert.False(game.Ui.Require<Canvas>().Enabled);
        }
    }

    [Fact]
    public void Copies_of_steps_refer_to_each_other_and_drop_what_lies_outside()
    {
        using var game = Tell(
            """
            - { id: 1000, ifActive: Lamp, jump: 1010, then: [1010, 1020] }
            - { id: 1010, wait: 5, then: [] }
            - { id: 1020, wait: 9 }
            """
        );
        // Only the first two steps are copied; 1020 is left out so that there is a reference
        // leading outside.
        var (story, originals) = (game.Story, game.Story.questDatasList[..2]);
        List<QuestData> copies = [];
        story.GetQuestModulsList();
        foreach (var (module, original) in originals.Index())
        {
            // The position serves as the module to add and as the index of its copy, which fits
            // because one copy is added on each round, in order.
            story.AddNewDataToList(copies, module, Quests.AtEnd);
            original.questBlock.SetCopyIndex(0, ref copies[module].blockPart);
        }
        // The references can be matched only when both copies exist, since the first one points at
        // the second.
        story.MatchTags(originals, copies);

        var (jump, wait) = (copies[0].blockPart, copies[1].blockPart);
        // The original starts 1010 and 1020. In the copy the first becomes the tag of the copied
        // wait, and the second is dropped.
        Assert.Equal([wait.tag], jump.startQuestsWithTagsList);
        Assert.Equal([wait.tag], jump.GetSetDataTags());
        // The data of the step is copied too: exactly one entry has the new id, and it keeps the
        // delay of 5.
        Assert.Equal(5, game.Scene.Find<DelayTimeQuest>()!.dataList.Single(step => step.id == copies[1].id).delay);
        Assert.Equal("Delay Time Quest", wait.header);
        // Matching must change the copies alone, so the original still jumps to 1010.
        Assert.Equal(["quest_1010"], originals[0].blockPart.GetSetDataTags());
    }
}
