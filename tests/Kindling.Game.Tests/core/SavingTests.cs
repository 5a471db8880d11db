/*
 * Checks when the game writes its state and what a later sitting makes of it. Changes wait for
 * half a second of quiet, while losing focus, quitting or an immediate save writes sooner. Crash
 * starts a new game from what was stored so far; Restart quits properly first, so its save is
 * complete. Several tests edit the stored records between two games to see how loading copes with
 * them.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class SavingTests
{
    private const string Pile = "- { name: Pile, template: containers/branches, at: [6, 0], with: { id: pile } }";

    [Fact]
    public void A_burst_of_changes_is_written_once_half_a_second_after_the_last()
    {
        using var game = TestLevel.With();
        // Lets the writes of the start pass, so that the one measured below belongs to the coins.
        game.RunSeconds(1);
        for (var i = 0; i < 3; i++)
        {
            game.RunSeconds(0.2f);
            game.Give(1, coin);
        }

        // The gaps of 0.2 s are shorter than the delay, so each change puts the write off. Counted
        // from the first coin, it would come only 0.1 s after the last.
        Assert.Equal(0.5f, game.SecondsUntil(() => StoredCoins(game) > 0), 0.04f);
        Assert.Equal(3, StoredCoins(game));
    }

    [Fact]
    public void Nothing_is_written_while_saving_is_off()
    {
        using var game = TestLevel.With();
        game.RunSeconds(1);
        game.Saving.dontSave = true;
        var stored = game.Runtime.Store.Game;

        game.Give(1, coin);
        // Would write at once if saving were on; the second that follows also outlasts the usual
        // delay.
        game.Runtime.LoseFocus();
        game.RunSeconds(1);

        // A write replaces the stored game with a new object, so the same reference means that
        // none took place.
        Assert.Same(stored, game.Runtime.Store.Game);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(25, false)]
    [InlineData(35, true)]
    public void After_a_crash_a_source_is_either_still_full_or_its_loot_lies_about(int framesLater, bool isSpent)
    {
        using var before = TestLevel.With(Pile);
        before.RunSeconds(1);
        before.Container("Pile").OnContainerOpened();
        // The delay of half a second ends between 25 and 35 frames, so the cases fall on either
        // side of the write.
        before.RunFrames(framesLater);

        using var game = before.Crash();

        // The source and its loot must be stored together. A spent source without pieces would
        // lose the loot, and a full one with pieces would double it.
        Assert.Equal(
            (isSpent, isSpent ? 3 : 0),
            (game.Container("Pile").IsHacked(), game.Scene.FindAll<LootDestroyResource>().Count)
        );
    }

    [Theory]
    [InlineData(ResourceProducerType.loot)]
    [InlineData(ResourceProducerType.drop)]
    public void A_stored_loose_piece_lies_again_where_it_was(ResourceProducerType type)
    {
        using var before = TestLevel.With();
        var saves = (SavesInMemory)before.Plan.Options.Saves;
        // Three dollar signs make three braces the mark of an inserted value, so the braces of the
        // JSON stay plain text. Enums are stored as numbers.
        var piece =
            $$$"""{"producerType":{{{(int)type}}},"isEnable":true,"resourcesList":[{"resourceType":{{{(int)log}}},"count":1}],"pos":{"x":4,"y":0,"z":-3}}""";
        // With returns a changed copy, which has to be assigned back. Loose pieces are kept in the
        // file of their level, here 0.
        saves.Game = saves.Game.With(
            ResourceProducersSavingData.FileOf(0),
            nameof(ResourceProducersSavingData),
            $$"""{"resourceProducersList":[{{piece}}]}"""
        );

        using var game = before.Crash();

        var found = Assert.Single(game.Scene.FindAll<LootDestroyResource>());
        Assert.Equal(log, found.SOData.itemsList[0].produceResourceType);
        Assert.True(found.Transform.Position.Flat.DistanceTo(new(4, 0, -3)) < 0.5f);
    }

    [Fact]
    public void Any_write_takes_the_pending_ones_with_it_and_pieces_that_have_had_no_frame()
    {
        using var before = TestLevel.With(Pile);
        before.Give(5, coin);
        before.Runtime.Drawing += () =>
        {
            // Only the quests ask to be saved, yet the coins still waiting must go along. So must
            // the pile, though it is opened after the request, in the same drawing.
            before.Saving.questsSavingData.SaveDataImmediately();
            before.Container("Pile").OnContainerOpened();
        };
        before.RunFrames();

        using var game = before.Crash();

        Assert.True(game.Container("Pile").IsHacked());
        Assert.Equal((5, 3), (game.Money(coin), game.Scene.FindAll<LootDestroyResource>().Count));
    }

    [Fact]
    public void A_step_that_ends_the_level_is_not_stored_as_starting()
    {
        using var game = TestLevel.With(
            quests: """
            - name: Quests
              Quests:
                questSystemID: 0
                steps: [{ id: 1000, wait: 1 }, { id: 1010, call: Main.EndLevel }]
            """
        );

        game.RunUntilLevelIsUp();

        Assert.Equal(TestLevel.SecondScene, game.Scene.Name);
        // Keys are made of the step's id and the id of its quest system.
        Assert.Equal(QuestProgressType.completed, game.Saving.questsSavingData.questPair["quest_1000_0"]);
        Assert.NotEqual(QuestProgressType.starting, game.Saving.questsSavingData.questPair["quest_1010_0"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Turning_away_or_quitting_leaves_nothing_pending(bool quits)
    {
        using var game = TestLevel.With();
        // Gets the first full save out of the way, so the coins are the only change still waiting.
        game.Runtime.LoseFocus();
        game.RunFrames();
        game.Give(5, coin);

        (quits ? game.Runtime.Quit : (Action)game.Runtime.LoseFocus)();
        game.RunFrames();

        // A single frame has passed, far less than the usual delay, so the write must come from
        // the quit or the lost focus.
        Assert.Equal(5, StoredCoins(game));
    }

    [Fact]
    public void Quitting_saves_in_full_after_the_wall_clock_was_set_back()
    {
        var device = new SettableClock();
        using var game = new TestLevel(new() { Options = new() { Device = device } });
        game.Runtime.LoseFocus();
        game.RunFrames();
        // The last save now lies an hour in the future. Code that measured the time since then on
        // the wall clock would get a negative span and might skip the save.
        device.SetBack = TimeSpan.FromHours(1);
        game.WalkTo(new Vector3(6, 0, 0));

        using var next = game.Restart();

        Assert.Equal(6, next.Player.Transform.Position.X, 0.5f);
    }

    [Theory]
    [InlineData(70, 70)]
    [InlineData(5000, -5000)]
    public void A_player_stored_where_the_start_cannot_be_reached_begins_at_the_start(float x, float z)
    {
        const string Island = "- { name: Island, at: [70, 70], Ground: { size: [10, 10], covers: { grass: grass } } }";
        using var game = TestLevel.With(Island);
        // Makes sure that the island can be walked on. Otherwise the first case would be the same
        // as the second, a place with no ground at all.
        Assert.True(game.Runtime.Navigation.TrySample(new(70, 0, 70), 0.5f, out _), "The island is no ground.");
        game.Runtime.LoseFocus();
        game.RunFrames();
        var units = game.Runtime.Store.Load<UnitsSavingData>(nameof(UnitsSavingData))!;
        units.pairs[game.Player.id].pos = new() { x = x, z = z };
        game.Runtime.Store.Save(nameof(UnitsSavingData), units);
        game.RunFrames();

        // Restart would save the real position over the edited one; Crash leaves the edit in
        // place.
        using var next = game.Crash();

        Assert.Equal(0, next.Player.Transform.Position.Flat.Length(), 0.1f);
        Assert.True(next.HasLogged("cannot be reached from the start"));
        // Standing at the start is not enough: the player must be able to walk from there.
        next.WalkTo(new Vector3(5, 0, 5));
    }

    [Fact]
    public void The_player_arrives_in_the_next_level_at_its_start_with_all_they_own()
    {
        using var game = TestLevel.With(Pile);
        game.WalkTo(new Vector3(-4, 0, 3));
        game.Container("Pile").OnContainerOpened();
        game.Give(5, coin);
        // Crafting the axe takes three of these nine, which leaves the six expected in the next
        // level.
        game.Give(9, branch);
        game.Ui.CraftItem(game.Item(axe), true, true);
        var left = new List<int>();
        game.Main.OnSceneLevelComlete += left.Add;

        game.Main.EndLevel();
        game.RunUntilLevelIsUp();

        // The event has come once, with the index of the level that was left.
        Assert.Equal([0], left);
        Assert.Equal((TestLevel.SecondScene, 5, 6), (game.Scene.Name, game.Money(coin), game.Stock(branch)));
        Assert.Equal(0, game.Player.Transform.Position.Flat.Length(), 0.1f);
        Assert.Empty(game.Scene.FindAll<LootDestroyResource>());
        // The axe was still being made when the level ended, and its making goes on in the next
        // one.
        game.SecondsUntil(game.Item(axe).IsEnable, limit: 5);

        game.Main.EndLevel();
        game.RunUntilLevelIsUp();
        // After the last level comes the first again, where the pile's three pieces still lie.
        Assert.Equal((TestLevel.FirstScene, 3), (game.Scene.Name, game.Scene.FindAll<LootDestroyResource>().Count));
        Assert.Equal(0, game.Player.Transform.Position.Flat.Length(), 0.1f);
    }

    [Fact]
    public void A_living_player_comes_back_alive_and_able_to_move()
    {
        using var before = TestLevel.With();
        (before.Player.isEnable, before.Player.health, before.Player.healthBar!.maxValue) = (false, 1, 150);

        using var game = before.Restart();

        // Being disabled is not carried over, but the health is: 1 stays 1 and is not filled up to
        // the maximum.
        Assert.Equal((true, 1), (game.Player.isEnable, game.Player.health));
    }

    [Fact]
    public void Restarts_do_not_wear_down_the_health_of_a_player_in_a_hat()
    {
        using var before = TestLevel.With();
        before.Ui.clothPanel.RecieveClothAnywhere("head_cap", zeroPrice: true);
        before.Player.SetHealth(94);

        using var between = before.Restart();
        // Two restarts, so that a loss made on loading is stored and would show again.
        using var game = between.Restart();

        Assert.Equal(94, game.Player.health);
    }

    [Fact]
    public void A_unit_that_stays_hidden_through_a_whole_sitting_keeps_its_stored_state()
    {
        using var before = TestLevel.With(
            """
            - name: Cave
              active: false
              children: [{ template: units/zombie, at: [20, 0], with: { id: hermit, strolls: false }, change: { Zombie: { GeneralEnemy: { health: 25 } } } }]
            """
        );
        Reveal(before, "Cave");
        // The zombie starts with 25, so 15 is what has to be stored.
        before.Zombie().SetDamage(10);

        // The cave is not revealed in this sitting, so quitting it must pass on the 15 without the
        // zombie ever having been active.
        using var between = before.Restart();
        using var game = between.Restart();
        Reveal(game, "Cave");

        Assert.Equal(15, game.Zombie().health);
    }

    [Fact]
    public void A_source_that_a_quest_reveals_still_grows_back_after_a_restart()
    {
        using var before = TestLevel.With($"- name: Glade\n  active: false\n  children:\n  {Pile}");
        Reveal(before, "Glade");
        before.Container("Pile").OnContainerOpened();

        using var between = before.Restart();
        using var game = between.Restart();
        Reveal(game, "Glade");

        // Hardly any time passes in the earlier sittings, so nearly the whole fifteen seconds are
        // left, even though the pile was hidden when loaded.
        Assert.Equal(15, game.SecondsUntil(() => !game.Container("Pile").IsHacked()), 0.2f);
    }

    [Theory]
    [InlineData("null", false)]
    [InlineData("{}", false)]
    [InlineData("[1]", true)]
    [InlineData(
        """{"pairs":null,"inventoryList":null,"questPair":null,"collectedResources":null,"resourceProducersList":null}""",
        false
    )]
    [InlineData(
        """{"pairs":{"player":null,"axe":{"collectedList":null}},"inventoryList":[null,{"amount":null}],"resourceTypeIDsList":[{"id":null}],"collectedResources":{"player":[null],"resources":null},"resourceProducersList":[null,{"id":null,"producerType":2,"resourcesList":[null]},{"id":"pile-loot","producerType":1,"resourceGiven":null}]}""",
        false
    )]
    public void Records_of_the_wrong_shape_or_full_of_nulls_do_not_stop_the_game(string json, bool isReported)
    {
        using var before = TestLevel.With(Pile);
        var saves = (SavesInMemory)before.Plan.Options.Saves;
        // The same JSON is stored for each record, so a record also meets fields that belong to
        // others. Only the array is of the wrong shape and reported; missing or null members are
        // read without an error.
        foreach (var record in before.Saving.savingDatas)
        {
            var file =
                record is ResourceProducersSavingData ? ResourceProducersSavingData.FileOf(0) : Store.DefaultFile;
            saves.Game = saves.Game.With(file, record.GetType().Name, json);
        }

        using var game = before.Crash();

        if (isReported)
            game.ExpectError("cannot be read");
        // A game that merely starts could still be broken, so the pile is opened and a second more
        // is played.
        game.WalkTo("Pile", within: 1.2f);
        game.SecondsUntil(game.Container("Pile").IsHacked, limit: 5);
        game.RunSeconds(1);
    }

    [Fact]
    public void A_designer_can_write_everything_and_delete_everything()
    {
        using var game = TestLevel.With(Pile);
        // Turns off the game's own saving; the two calls below must work in spite of it.
        game.Saving.dontSave = true;
        game.Give(5, coin);

        game.Saving.SaveAllData();
        game.RunFrames();
        Assert.Equal(5, StoredCoins(game));
        Assert.Contains("pile", game.Runtime.Store.Load<ContainerSavingData>(nameof(ContainerSavingData))!.pairs);

        game.Saving.DestroyData();
        // Waits longer than the delay, so a write still pending would bring the files back and be
        // noticed.
        game.RunSeconds(1);
        Assert.DoesNotContain(
            game.Runtime.Store.Game.Files,
            file => file == Store.DefaultFile || file.StartsWith("ResourceProducers")
        );
    }

    private static void Reveal(TestLevel game, string path)
    {
        game.Object(path).SetActive(true);
        // The frame lets the objects just activated start before a test uses them.
        game.RunFrames();
    }

    /// <summary>
    /// Reads the store and not the running game, so coins not yet written do not count; without a
    /// record the answer is 0.
    /// </summary>
    private static float StoredCoins(TestLevel game) =>
        game.Runtime.Store.Load<InventorySavingData>(nameof(InventorySavingData))?.GetInventoryCount(coin, coin) ?? 0;

    private sealed class SettableClock : Device
    {
        public TimeSpan SetBack { get; set; }

        /// <summary>
        /// With SetBack left at zero this is the device's own time.
        /// </summary>
        public override DateTime UtcNow => base.UtcNow - SetBack;
    }
}
