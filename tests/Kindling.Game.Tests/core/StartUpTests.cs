/*
 * Starts the game in several conditions and checks what is up, reported and stored afterwards. The
 * tests cover the loader's progress, a stored level index without a level, singletons that come
 * last, late or not at all, a debug start, and the frame rate label. Most shape the start through
 * a level plan, whose Singletons and Quests texts decide which components exist and in what order.
 * Errors that a start is meant to log are claimed with ExpectError.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_loader_fills_its_bar_to_the_end_and_goes_once_the_level_is_up()
    {
        using var game = new TestRuntime(new() { Content = new LevelPlan().OpenContent() });
        GameContent.Begin(game.Runtime);
        var loader = game.Scene.Find<SceneLoader>()!;
        var shown = new List<(float Percent, float PlaneX)>();
        // Hooked up before any frame is run by the test, so the first sample shows the bar at its
        // starting value.
        game.Runtime.Drawing += () => shown.Add((loader.progressBarUI.value, loader.planeTr.LocalPosition.X));

        game.SecondsUntil(() => game.Scene.Name == TestLevel.FirstScene);

        // Tuples sort by percent first and by plane position among equal percents, so this fails
        // if the bar ever steps back.
        Assert.Equal(shown.Order(), shown);
        // The range holds the plane's start in X and its end in Y.
        Assert.Equal((0, loader.rangeXPosPlane.X), shown[0]);
        Assert.Equal((100, loader.rangeXPosPlane.Y), shown[^1]);
        Assert.False(loader.Exists());
        Assert.True(game.Scene.Find<Initializer>()!.isInitializeDone);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void A_stored_level_that_does_not_exist_leads_to_the_first(int index)
    {
        using var before = TestLevel.With();
        // Has to be stored before the restart, which is when the index is read.
        LevelIndex.Stored = index;

        using var game = before.Restart();

        game.ExpectError($"level {index}");
        Assert.Equal((TestLevel.FirstScene, 0), (game.Scene.Name, game.Main.GetSceneIndex()));
    }

    [Fact]
    public void The_gate_opens_for_whichever_singleton_comes_last()
    {
        // Takes the SavingManager out of the shared template and adds it on an object of its own
        // among the quests, so the other singletons are there before it.
        using var game = new TestLevel(
            new()
            {
                Singletons = "- { template: level/singletons, change: { SavingManager: { SavingManager: none } } }",
                Quests = "- { name: Last, SavingManager: }",
            }
        );

        Assert.True(game.Saving.isSavingDataLoadComplete);
        Assert.Equal(9, game.Saving.savingDatas.Count);
    }

    [Fact]
    public void A_missing_singleton_is_reported_and_nothing_is_stored()
    {
        using var game = new TestLevel(
            new() { Singletons = "- { template: level/singletons, change: { Logger: { active: false } } }" }
        );

        game.ExpectError("Not all shared objects");
        // Losing focus and running on must not write a file for a game whose singletons are
        // incomplete.
        game.Runtime.LoseFocus();
        game.RunFrames();
        Assert.DoesNotContain(Store.DefaultFile, game.Runtime.Store.Game.Files);
    }

    [Fact]
    public void A_late_singleton_is_reported_and_loads_nothing_again()
    {
        using var game = TestLevel.With();
        // The coins act as a marker: if the late singleton set off another load, the sum or the
        // inventory object would no longer match.
        game.Give(5, coin);

        game.Add("Straggler", new Logger());

        game.ExpectError("Straggler (Logger)");
        Assert.Same(game.Inventory, game.Saving.savingDatas[0]);
        Assert.Equal(5, game.Money(coin));
    }

    [Fact]
    public void A_debug_start_sets_the_level_up_and_leaves_the_stored_game_alone()
    {
        using var real = TestLevel.With(
            "- { name: Chest, template: containers/chest, at: [5, 0], with: { id: chest } }"
        );
        real.Give(7, coin);
        real.Runtime.Quit();
        real.RunFrames();
        // Kept before the debug level starts, to be compared with its files at the end.
        var stored = real.Runtime.Store.Game;

        // Reuses the plan of the real game, chest included, and replaces just the singletons, so
        // the debug settings are what differs.
        using var debug = new TestLevel(
            real.Plan with
            {
                Singletons = """
                - template: level/singletons
                  change:
                    DebugTools:
                      DebugTools:
                        isDebugActive: true
                        debugDatasList: axe level 2
                        resourcesToFillStorage: 20 log
                        containerStatesList: { container: World/Chest/Chest, isHacked: true }
                        inventoryList:
                          - { inventoryType: coin, collectables: 100 coin, isEnable: true }
                          - { inventoryType: diamonds, collectables: 5 diamonds }
                """,
            }
        );
        // The 100 coins stand alone, without the 7 stored earlier, which would make 107. The
        // diamonds entry has no isEnable, so its 5 are not handed out.
        Assert.Equal(
            (100, 0, 20, 2),
            (debug.Money(coin), debug.Money(diamonds), debug.Stock(log), debug.Item(axe).level)
        );
        Assert.True(debug.Main.HaveAnyStorageThisResource(axe, 1) && debug.Container("Chest").IsHacked());

        // Ends the level and quits, so that a save made at either point would show up as a
        // difference in the two files.
        debug.Main.EndLevel();
        debug.Runtime.Quit();
        debug.RunFrames();
        Assert.All(
            [Store.DefaultFile, ResourceProducersSavingData.FileOf(0)],
            file => Assert.Equal(stored.TextOf(file), debug.Runtime.Store.Game.TextOf(file))
        );
    }

    [Fact]
    public void The_frame_rate_label_counts_whole_seconds_in_its_box()
    {
        using var game = TestLevel.With();
        game.Add("Frame rate", new FPSDisplayScript { displayFPS = true });
        string Shown() => Assert.Single(game.Runtime.Screen.Overlay).Text;

        // Half a minute's worth is not needed: after 30 frames no second has been completed, so
        // the label still shows 0, and a count appears once one has.
        game.RunFrames(30);
        Assert.Equal("FPS 0", Shown());
        game.RunSeconds(1.5f);
        Assert.Equal("FPS 61", Shown());
        Assert.Equal(new Vector2(30, 30), game.Runtime.Screen.Overlay[0].Size);
    }
}
