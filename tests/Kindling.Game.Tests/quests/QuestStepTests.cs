/*
 * Plays small quest stories in a test level and checks when a step ends and what follows it. Each
 * test hands step texts to Tell, which builds and starts the level, then drives it by running
 * frames or acting as the player, and reads progress back through Running and Done. Steps lead to
 * the next one in the list unless they name another with then, else or jump. The level has already
 * run for 0.6 seconds when a test receives it, so time limits are counted from there.
 */
using static Kindling.Game.Tests.Stories;

namespace Kindling.Game.Tests;

public sealed class QuestStepTests
{
    /// <summary>
    /// The player stands at the origin, Lamp 8 away and the inactive Dark lamp 1 beyond it, so
    /// several rows test the exact limit: playerNear with 8 still waits while 8.5 passes, and far
    /// with 1 waits while 0.9 passes. An unmet ifHeld keeps running beside its else step, hence
    /// 1000 and 1020 together, whereas a jump leaves 1020 alone.
    /// </summary>
    [Theory]
    [InlineData("ifHeld: [], else: 1020", new[] { 1010 })]
    [InlineData("ifHeld: [1 log], else: 1020", new[] { 1000, 1020 })]
    [InlineData("ifOpened: [Box/Container], else: 1020", new[] { 1000, 1020 })]
    [InlineData("ifActive: Lamp, jump: 1020", new[] { 1020 })]
    [InlineData("ifActive: Dark lamp, jump: 1020", new[] { 1010 })]
    [InlineData("onlyIfActive: Dark lamp", new int[0])]
    [InlineData("onlyIfInactive: Dark lamp", new[] { 1010 })]
    [InlineData("finish: 1010", new int[0])]
    [InlineData("wait: 5", new[] { 1000 })]
    [InlineData("call: SetEnablePlayerUnit, with: true, finishAfterInvoke: false", new[] { 1000 })]
    [InlineData("playerNear: Lamp, distance: 8", new[] { 1000 })]
    [InlineData("playerNear: Lamp, distance: 8.5", new[] { 1010 })]
    [InlineData("playerFar: Lamp, distance: 7", new[] { 1010 })]
    [InlineData("near: Lamp, to: Dark lamp, distance: 1", new[] { 1000 })]
    [InlineData("far: Lamp, from: Dark lamp, distance: 1", new[] { 1000 })]
    [InlineData("far: Lamp, from: Dark lamp, distance: 0.9", new[] { 1010 })]
    [InlineData("untilDisabled: Box/Container", new[] { 1010 })]
    public void A_step_leads_on_only_as_its_type_says(string step, int[] running)
    {
        using var game = Tell(
            $$"""
            - { id: 1000, {{step}} }
            - { id: 1010, mark: Lamp, then: [] }
            - { id: 1020, mark: Lamp }
            """
        );
        Assert.Equal(running, game.Running);
    }

    [Fact]
    public void Waiting_steps_ignore_being_finished_and_end_with_their_goals()
    {
        using var game = Tell(
            """
            - { id: 1000, gather: [2 log, 1 vine], header: quests.ok }
            - { id: 1010, craft: Own axe, header: quests.ok }
            - { id: 1020, untilActive: Dark lamp }
            - { id: 1030, goTo: Lamp }
            - { id: 1040, goTo: Dark lamp, distance: 0.1 }
            """
        );
        // Finishing the gather step by force must change nothing: the first EndsWith still finds
        // 1000 running, and two logs without the vine don't end it either.
        game.FinishStep(1000);
        game.Give(2, ResourceType.log);
        EndsWith(1000, () => game.Give(1, ResourceType.vine));
        EndsWith(1010, () => game.GiveTool(ResourceType.axe));
        EndsWith(1020, () => game.Object("Dark lamp").SetActive(true));
        EndsWith(1030, () => game.WalkTo("Lamp", within: 1.5f));
        // The player stopped near Lamp, outside the 0.1 allowed around Dark lamp, so it is the
        // loss of the target that ends this step.
        EndsWith(1040, game.Object("Dark lamp").Destroy);
        Assert.Equal((0, 0), (game.Panels.Count, game.MarkerCount));

        // Asserts that the step is the sole one running before the deed, which also proves that
        // the previous step led on to it, and that it is completed two frames later.
        void EndsWith(int id, Action deed)
        {
            game.RunFrames(2);
            Assert.Equal([id], game.Running);
            deed();
            game.RunFrames(2);
            Assert.Contains(id, game.Done);
        }
    }

    [Theory]
    [InlineData("popup: quests.ok")]
    [InlineData("say: quests.ok, target: Lamp")]
    [InlineData("offer: quests.ok")]
    [InlineData("highlight: WardrobeButton, text: quests.ok")]
    public void A_popup_finished_before_its_delay_is_over_never_shows(string step)
    {
        using var game = Tell($"- {{ id: 1000, {step}, delay: 1 }}");
        // The step is finished about 0.6 seconds into its delay of 1, and the next 2 seconds run
        // well past the moment when the panel would have appeared.
        game.FinishStep(1000);
        game.RunSeconds(2);
        Assert.Null(game.Story.questDatasList[0].blockPart.spawnedGO);
    }

    [Fact]
    public void A_camera_trip_holds_the_player_until_the_camera_is_back()
    {
        using var game = Tell(
            """
            - { id: 1000, call: AlignCameraOnObject, with: Lamp }
            - { id: 1010, say: quests.ok, target: Lamp }
            - { id: 1020, call: AlignCameraOnPlayer }
            """
        );
        game.SecondsUntil(() => game.Panels.Count == 1, limit: 2);
        Assert.False(game.Player.isEnable);
        game.RunSeconds(0.5f);
        game.PressOnPanel("PopupFolder/OKButton");
        Assert.False(game.Player.isEnable);
        // Closing the panel starts step 1020, and control returns only after the camera's
        // one-second way back.
        Assert.Equal(1, game.SecondsUntil(() => game.Player.isEnable), 0.1f);
        game.RunFrames();
        Assert.Empty(game.Running);
    }

    [Fact]
    public void A_shiver_holds_the_joystick_for_three_seconds()
    {
        using var game = Tell("- { id: 1000, call: SetUnitBrrr }");
        // The call was made at the start of the level, so 0.6 settled seconds plus 0.4 put the
        // shiver at about 1 second, and 2 more make up the three seconds.
        Assert.Equal(0.4f, game.SecondsUntil(() => game.Scene.Find("Shiver") != null), 0.1f);
        Assert.Equal(2, game.SecondsUntil(() => game.Ui.joystick.isActive), 0.1f);
        Assert.Null(game.Scene.Find("Shiver"));
    }

    [Fact]
    public void The_folder_check_can_ask_again_until_all_are_opened()
    {
        using var game = Tell("- { id: 1000, call: IsAllContainersInFolderHacked, with: Box }");
        // A failed check puts the step back to none instead of leaving it in progress, which is
        // why StartQuest can run it a second time once Box is open.
        Assert.Equal([1000], game.Steps(QuestProgressType.none));
        game.Open("Box");
        game.Story.StartQuest("quest_1000");
        game.RunFrames();
        Assert.Equal([1000], game.Done);
    }
}
