/*
 * Opens loot containers of many sorts and checks who may open them, how long it takes, what they
 * give and how they look afterwards. Some tests walk the player up and let the game begin the
 * opening; others call StartOpenContainer, which runs the timer, or OnContainerOpened, which opens
 * at once, to test a rule without the walk. Facing builds the usual level with one container named
 * It. Look describes its visible models as text, so that two moments, or a level and its restart,
 * can be compared.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class ContainerTests
{
    /// <summary>
    /// Stands 9 units off, so that openings begin through the tests' own calls. The base time of 10
    /// seconds and the price of 3 branches are what the tests below reckon with.
    /// </summary>
    private const string Gate = """
        - { name: Gate, template: stations/gate, at: [0, 9], with: { id: gate, price: 3 branch, tools: crowbar, seconds: 10 } }
        """;

    /// <summary>
    /// A better tool brings more from the same source: the pine gives 3 logs to an axe of level 1
    /// and 6 to one of level 4.
    /// </summary>
    [Theory]
    [InlineData("branches", none, 1, branch, 3)]
    [InlineData("vines", none, 1, vine, 3)]
    [InlineData("stones", none, 1, stone, 3)]
    [InlineData("scrap", none, 1, gear, 2)]
    [InlineData("pine", axe, 1, log, 3)]
    [InlineData("pine", axe, 4, log, 6)]
    [InlineData("ore", pickaxe, 1, ironOre, 3)]
    [InlineData("coal", pickaxe, 5, coal, 8)]
    [InlineData("boulder", pickaxe, 1, stone, 6)]
    [InlineData("heap", none, 1, plastic, 2)]
    [InlineData("dresser", none, 1, plastic, 2)]
    [InlineData("crate", none, 1, woodPlank, 3)]
    public void Standing_by_a_source_gets_its_loot_into_the_backpack_and_changes_its_look(
        string template,
        ResourceType tool,
        int level,
        ResourceType kind,
        int count
    )
    {
        using var game = Facing(template);
        game.GiveBackpack();
        if (tool != none)
            game.GiveTool(tool, level);
        // Taken before the walk, while the source is still closed, so that the change can be seen.
        var closedLook = Look(game);

        game.WalkTo("It", within: 1.2f);
        game.SecondsUntil(game.Find<AbstractContainer>("It/Container").IsHacked, limit: 4);
        game.GatherLoot();
        Assert.Equal(count, game.Carried(kind));
        var openedLook = Look(game);
        Assert.NotEqual(closedLook, openedLook);

        // The opened look has to come from the saved state, as the restarted level is not touched
        // before it is compared.
        using var again = game.Restart();
        Assert.Equal(openedLook, Look(again));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 50)]
    public void A_locked_chest_opens_only_to_a_picklock(bool hasPicklock, float coins)
    {
        using var game = TestLevel.With("- { template: containers/locked-chest, at: [4, 0, 0], with: { id: pay } }");
        if (hasPicklock)
            game.GiveTool(picklock);

        game.WalkTo("Lock");
        // Both cases get the same six seconds, so no coins means that the lock held and not that
        // time ran out.
        game.RunSeconds(6);

        Assert.Equal(coins, game.Money(coin));
    }

    [Fact]
    public void A_tree_stands_until_the_player_has_a_good_enough_axe()
    {
        using var game = Facing("pine", "gives: 3 log with axe level 2");
        game.GiveTool(axe, level: 1);

        game.WalkTo("It", within: 1.2f);
        game.RunSeconds(4);

        Assert.False(game.Container("It").IsHacked());
        // The answer holds the tool, the level the player has, the level needed, and whether that
        // is enough.
        Assert.Equal(
            (axe, 1, 2, false),
            ClickablesContainersHandler.shared.CheckConditions(game.Container("It").GetSOData()!)
        );
    }

    [Fact]
    public void A_chest_gives_all_its_lines_once_and_needs_no_backpack()
    {
        using var game = Facing("chest", "gives: [50 coin, 3 diamonds]");

        game.WalkTo("It", within: 1.3f);
        game.RunSeconds(4);
        using var again = game.Restart();
        // An opened chest that forgot its state would have time to pay again here, and the sums
        // would exceed 50 and 3.
        again.RunSeconds(3);

        Assert.Equal((50, 3), (again.Money(coin), again.Money(diamonds)));
        Assert.False(again.Object("It/Contents").IsActive);
        Assert.Equal(105, again.Object("It/Lid").Transform.LocalRotation.AngleTo(Quaternion.Identity), 0.1f);
    }

    [Fact]
    public void A_buried_chest_needs_its_map_and_uses_it_up()
    {
        using var game = Facing("buried-chest", "map: lake");
        var chest = game.Container("It");
        Assert.Equal(
            (map, "lake", false),
            ClickablesContainersHandler.shared.CheckInventoryConditions(chest.GetSOData()!)
        );
        var sheet = new SceneObject("MapImage", new Image());
        // The id lake ties together the chest's need, the sheet and the entry in the inventory, so
        // it must be the same in all three.
        SharedObjects.shared.iDGameObjectDatasList.Add(new() { id = "lake", gameObject = sheet });
        game.Inventory.AddResourceTypeID(map, "lake");

        game.WalkTo("It", within: 1.3f);
        game.SecondsUntil(() => game.Money(coin) == 100, limit: 5);

        Assert.Empty(game.Inventory.GetResourceTypeIDs(map));
    }

    /// <summary>
    /// From a base of 10 seconds, a crowbar of level 5 halves the time. Speed counts in whole
    /// steps: 1.2 still takes 10 seconds, while 2.5 counts as 2 and takes 5.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1f, 10f)]
    [InlineData(5, false, 1f, 5f)]
    [InlineData(5, true, 1f, 1f)]
    [InlineData(0, false, 1.2f, 10f)]
    [InlineData(0, false, 2.5f, 5f)]
    public void Tools_boosters_and_ad_free_play_shorten_an_opening(
        int crowbarLevel,
        bool isAdFree,
        float speed,
        float seconds
    )
    {
        using var game = TestLevel.With(Gate);
        game.GiveTool(crowbar, crowbarLevel);
        (game.Saving.shopSavingData.isAllAdsDisabled, game.Main.speedMultiplayer) = (isAdFree, speed);

        game.Container("Gate").StartOpenContainer(null);

        Assert.Equal(seconds, game.SecondsUntil(game.Container("Gate").IsHacked), 0.05f);
    }

    /// <summary>
    /// A second start while the first runs doubles the pace, so 10 seconds become 5. Opening
    /// directly ends it at once.
    /// </summary>
    [Theory]
    [InlineData(true, 5f)]
    [InlineData(false, 0f)]
    public void An_opening_that_is_joined_or_cut_short_ends_once_and_is_paid_once(bool isJoined, float seconds)
    {
        using var game = TestLevel.With(Gate);
        var (gate, heard) = (game.Container("Gate"), new List<string>());
        game.Give(10, branch);
        // The listener stays subscribed after its first call, so a second opening would be heard
        // as well.
        gate.OnContainerOpenedAction.AddListener(() => heard.Add("opened"), unsubscribeAfterInvoke: false);
        gate.StartOpenContainer(null);
        // Subscribes only after the start, which sets the timer going.
        gate.GetUnlockTimer().OnTimerReached += () => heard.Add("timer");

        if (isJoined)
            gate.StartOpenContainer(null);
        else
            gate.OnContainerOpened();
        Assert.Equal(seconds, game.SecondsUntil(gate.IsHacked), 0.05f);
        // Longer than the full 10 seconds, so a timer left running would ring again and add to the
        // list.
        game.RunSeconds(11);

        Assert.Equal(["opened", "timer"], heard);
        // One payment leaves 10 - 3 = 7, even when the opening was started twice.
        Assert.Equal(7, game.Stock(branch));
    }

    [Fact]
    public void Walking_off_cancels_an_opening_and_the_container_forgets_its_opener()
    {
        using var game = Facing("chest");
        var chest = game.Container("It");
        game.WalkTo("It", within: 1.3f);
        game.RunSeconds(1.5f);
        Assert.True(chest.IsInHackProcess());

        game.WalkTo(new Vector3(0, 0, -2));
        game.RunSeconds(2);
        Assert.False(chest.IsHacked() || chest.IsInHackProcess());

        // The player has already walked off. If the chest still held on to its opener, opening it
        // now could change the player's state or keep it from the walk that follows.
        chest.OnContainerOpened();
        game.RunFrames(2);
        Assert.Equal(UnitActionType.idler, game.Player.unitActionType);
        game.WalkTo(new Vector3(3, 0, -2));
    }

    [Fact]
    public void Containers_that_are_linked_in_a_circle_open_once_each_even_a_hidden_one()
    {
        using var game = TestLevel.With(
            """
            - { name: A, template: containers/dresser, at: [8, 0], with: { id: a } }
            - { name: B, template: containers/dresser, at: [-8, 0], with: { id: b }, active: false }
            """
        );
        // Each of the two opens the other, so without a stop at containers already opened the
        // calls would go round for ever.
        var (a, b, opened) = (game.Container("A"), game.Container("B"), new List<string>());
        (a.alsoOpenContainersList, b.alsoOpenContainersList) = ([b], [a]);
        ClickablesContainersHandler.shared.OnContainerOpenedAction += container => opened.Add(container.id);

        a.OnContainerOpened();

        Assert.Equal(["a", "b"], opened);
        // A dresser drops 3 pieces, so two that open once each leave 6.
        Assert.Equal(6, game.Scene.FindAll<LootDestroyResource>().Count);
    }

    [Fact]
    public void Loot_used_up_tells_another_container_on_the_same_object_before_one_above_it()
    {
        using var game = TestLevel.With();
        // The first two share one object and the third sits on its parent. Only the one beside is
        // switched off when the loot is used up.
        var (inner, beside, outer) = (new HeapLootContainer(), new HeapLootContainer(), new HeapLootContainer());
        var holder = game.Add("Holder", inner, beside);
        holder.Transform.SetParent(game.Add("Above", outer).Transform);
        game.RunFrames();
        beside.SetEnableState(true, null);
        outer.SetEnableState(true, null);

        inner.ResourceIsEmpty();

        Assert.Equal((false, true), (beside.IsContainerEnable(), outer.IsContainerEnable()));
    }

    [Fact]
    public void A_container_that_starts_opened_opens_on_the_first_visit_only()
    {
        using var game = TestLevel.With(
            """
            - { name: It, template: containers/dresser, at: [8, 0], with: { id: it }, change: { Container: { DresserLootContainer: { isAlreadyHacked: true } } } }
            """
        );
        var look = Look(game);

        using var again = game.Restart();

        // The first level has dropped the 3 pieces already; opening again after the restart would
        // make them 6.
        Assert.Equal(3, again.Scene.FindAll<LootDestroyResource>().Count);
        Assert.Equal(look, Look(again));
    }

    /// <summary>
    /// Sixty seconds shrink to a quarter, 15, when ads are off, and a refill brings the source back
    /// at once.
    /// </summary>
    [Theory]
    [InlineData(false, false, 60f)]
    [InlineData(true, false, 15f)]
    [InlineData(false, true, 0f)]
    public void A_source_grows_back_and_then_gives_again(bool isAdFree, bool isRefilled, float seconds)
    {
        using var game = Facing("scrap", "regrows: 60");
        var (source, closedLook) = (game.Container("It"), Look(game));
        game.Saving.shopSavingData.isAllAdsDisabled = isAdFree;

        source.OnContainerOpened();
        if (isRefilled)
            ClickablesContainersHandler.shared.RecoverAllResourceProducers();
        Assert.Equal(seconds, game.SecondsUntil(() => !source.IsHacked(), limit: 61), 0.05f);
        Assert.Equal(closedLook, Look(game));

        source.OnContainerOpened();
        // Nobody gathers the loot, so both openings lie there together: 4 pieces each, 8 in all.
        Assert.Equal(8, game.Scene.FindAll<LootDestroyResource>().Count);
    }

    [Fact]
    public void Loot_comes_to_rest_close_to_its_source()
    {
        using var game = TestLevel.With(
            "- { name: It, template: containers/ore, at: [15, 0], with: { id: it, gives: 12 ironOre } }"
        );

        game.Container("It").OnContainerOpened();
        game.RunSeconds(5);

        Assert.All(
            game.Scene.FindAll<LootDestroyResource>(),
            piece =>
            {
                Assert.InRange(piece.Transform.Position.DistanceTo(new(15, 0, 0)), 0, 3.5f);
                // Asks for exactly zero, so a piece that still creeps along does not count as
                // resting.
                Assert.Equal(Vector3.Zero, piece.Require<Body>().Velocity);
            }
        );
    }

    /// <summary>
    /// The extra text goes into the container's parameters after its id. If it is empty, a comma
    /// remains at the end, which YAML allows.
    /// </summary>
    private static TestLevel Facing(string template, string with = "") =>
        TestLevel.With(
            $"- {{ name: It, template: containers/{template}, at: [0, 4], yaw: 180, with: {{ id: it, {with} }} }}"
        );

    /// <summary>
    /// Hidden models are left out, so a part that vanishes changes the text. Angles are rounded to
    /// whole degrees, so a lid opened by 105 shows up but a tiny difference does not.
    /// </summary>
    private static string Look(TestLevel game) =>
        string.Join(
            ", ",
            game.Object("It")
                .AllInChildren<ModelView>()
                .Where(view => view.Owner.IsActiveInScene)
                .Select(view => $"{view.Model} {view.Transform.LocalRotation.AngleTo(Quaternion.Identity):F0}")
        );
}
