/*
 * Plays small levels in which the player works on trees, crates, chests and loose loot, then
 * checks the state, the icons and bars, and the goods that remain. Each test builds its own level
 * with TestLevel.With, from YAML lines or empty, and disposes of it when it ends, so no test
 * depends on another. The steps within a test depend on their order: tools and backpack come
 * first, then the walk or key press, then enough running time for an effect to show, or for a
 * wrong one to have shown.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class WorkTests
{
    /// <summary>
    /// Tests look the tree up by its name, Pine, not by its id. It stands at x = 3, and the
    /// positions the player is warped to are chosen to suit that.
    /// </summary>
    private const string Pine = "- { name: Pine, template: containers/pine, at: [3, 0], with: { id: pine } }";

    [Fact]
    public void Without_its_tool_a_tree_shows_what_is_missing_and_stays()
    {
        using var game = TestLevel.With(Pine);
        // The key goes down before the warp and is left down, so the player is already walking
        // when it lands at x = 1.2, some two units from the tree.
        game.Runtime.Input.SetKey(Key.D, true);
        game.Player.agent.Warp(new(1.2f, 0, -1));
        game.SecondsUntil(() => game.Shows("AbsentToolImage"), limit: 1);
        Assert.Equal("items/axe", game.Find<Image>("AbsentToolImage/ToolIcon").Sprite?.Name);

        game.Hold(Key.D, 0.05f);
        // With an axe the tree falls within three seconds in the tests below, so four are enough
        // to show that it stands for want of the tool.
        game.RunSeconds(4);
        // The player is in the hacking state even without an axe, so the state alone proves no
        // progress. That is why the bar and the tree are checked as well.
        Assert.Equal(UnitActionType.hacking, game.State);
        Assert.False(game.Shows("HackProgressBar") || game.Container("Pine").IsHacked());
    }

    [Fact]
    public void A_zombie_that_changes_what_it_does_leaves_the_players_icons_alone()
    {
        // The zombie stands about 30 units from the player, far enough that only the forced
        // changes below bring it into play.
        using var game = TestLevel.With(
            $"{Pine}\n- {{ template: units/zombie, at: [-20, 20], with: {{ id: zombie }} }}"
        );
        game.Runtime.Input.SetKey(Key.D, true);
        game.Player.agent.Warp(new(1.2f, 0, -1));
        game.SecondsUntil(() => game.Shows("AbsentToolImage"), limit: 1);

        // Two changes in a row make the zombie both enter and leave a state. No frame runs
        // afterwards, so the icon has to survive the calls themselves.
        game.Zombie().SetActionTypeForced(UnitActionType.randomIdler);
        game.Zombie().SetActionTypeForced(UnitActionType.idler);

        Assert.True(game.Shows("AbsentToolImage"));
    }

    [Fact]
    public void A_take_that_a_hit_breaks_off_leaves_no_bar()
    {
        // The chest is one unit from the origin and hands its logs out over time, so a take with a
        // bar begins without any walking.
        using var game = TestLevel.With(
            "- { template: containers/chest, at: [0, 1], with: { id: box, gives: 5 log every 1 } }"
        );
        game.GiveBackpack();
        // Waiting for the bar first matters: without it the null check at the end would also pass
        // if no take had ever begun.
        game.SecondsUntil(() => game.Scene.Find<CraftFillerUI>() != null, limit: 5);

        game.Player.SetActionTypeForced(UnitActionType.stupor);
        // Work can be taken up again after a hit, so the player walks off. Otherwise a new take
        // could put up a bar of its own.
        game.Hold(Key.S, 1);
        game.RunSeconds(2);

        Assert.Null(game.Scene.Find<CraftFillerUI>());
    }

    [Fact]
    public void A_tree_struck_again_while_it_sways_comes_to_rest_upright()
    {
        using var game = TestLevel.With(Pine);
        var sway = game.Find<InteractableAnimationExtension>("Pine");
        // Read before the first swing, because the parent is what tilts and its direction is no
        // longer a measure of upright once the sway runs.
        var upright = sway.Transform.Parent!.Up;

        sway.Play();
        game.RunFrames(3);
        // The second strike comes three frames into the first sway. If the tilt of that moment
        // were taken as the rest position, the tree would stay leaning.
        sway.Play();
        game.RunSeconds(1);

        Assert.InRange(sway.Transform.Parent.Up.AngleTo(upright), 0, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Work_that_is_broken_off_leaves_no_bar_and_no_animation(bool byHit)
    {
        using var game = TestLevel.With(Pine);
        game.GiveTool(axe);
        game.WalkTo("Pine", within: 1.2f);
        game.RunSeconds(0.5f);
        // All three signs of work must be on before it is broken off, or their absence later would
        // prove nothing.
        Assert.True(game.Shows("HackProgressBar") && game.IsThere("Tools/axe") && game.Player.animator.GetBool("Chop"));

        if (byHit)
            game.Player.SetActionTypeForced(UnitActionType.stupor);
        // Runs in both cases. Without a hit, walking off is the only thing that breaks the work
        // off; with one, it keeps the player from starting again.
        game.Hold(Key.A, 0.8f);
        Assert.False(game.Shows("HackProgressBar") || game.Player.animator.GetBool("Chop"));

        game.RunSeconds(2);

        // A hit does not stop the container's timer.
        Assert.Equal(byHit, game.Container("Pine").IsHacked());
        Assert.Equal(UnitActionType.idler, game.State);
    }

    [Fact]
    public void Work_that_is_taken_up_again_after_a_hit_gives_its_loot_once_and_leaves_the_player_free()
    {
        using var game = TestLevel.With(Pine);
        game.GiveTool(axe);
        game.WalkTo("Pine", within: 1.2f);

        // The hit leaves the container's timer running while the player starts work a second time,
        // so two runs could each hand out loot.
        game.Player.SetActionTypeForced(UnitActionType.stupor);
        game.SecondsUntil(() => game.Shows("HackProgressBar"), limit: 1);
        game.SecondsUntil(game.Container("Pine").IsHacked, limit: 3);
        game.RunSeconds(3);

        // The tree gives 3 logs to a first-level axe, so a double payment would leave 6. The
        // player has no backpack, so the pieces stay on the ground to be counted.
        Assert.Equal((3, UnitActionType.idler), (game.Scene.FindAll<LootDestroyResource>().Count, game.State));
    }

    [Fact]
    public void A_work_animation_that_is_stopped_before_it_began_never_begins()
    {
        using var game = TestLevel.With();
        game.Player.SetCollectingAnimation(CollectAnimationType.PickUp);
        // No frame runs between start and stop. The half second that follows gives a start that
        // was merely put off the time to show itself.
        game.Player.StopCollectingAnimations();
        game.RunSeconds(0.5f);
        Assert.False(game.Player.animator.GetBool("PickUp"));
    }

    [Theory]
    [InlineData("Looting")]
    [InlineData("PickUp")]
    public void Timed_takes_go_on_until_the_backpack_is_full(string animation)
    {
        // With two dollar signs only double braces insert a value, so the single braces of the
        // YAML can stand as they are.
        using var game = TestLevel.With(
            $$"""
            - name: Crate
              template: containers/crate
              at: [3, 0]
              with: { id: crate, gives: [4 gear every 0.9, 4 log every 0.9, 4 vine every 0.9, 8 coal every 0.9] }
              change: { Container: { SmallLootContainerProducer: { animationType: {{animation}} } } }
            """
        );
        game.GiveBackpack();
        game.WalkTo("Crate");
        game.SecondsUntil(() => game.Carried(gear) > 0, limit: 4);
        // Each 0.9 seconds brings a whole line. The first is in when the clock starts, and the
        // backpack holds 15: 4 gear, 4 logs, 4 vines and then 3 of the 8 coal fill it three rounds
        // later, after 3 x 0.9 = 2.7 seconds.
        Assert.Equal(2.7f, game.SecondsUntil(game.Player.CheckBackpackFilling), 0.2f);

        // Two more rounds would fit into this time, so coal still at 3 shows that the take has
        // ended and is not just waiting.
        game.RunSeconds(2);
        Assert.Equal((3, UnitActionType.idler), (game.Carried(coal), game.State));
        Assert.Null(game.Scene.Find<CraftFillerUI>());
    }

    [Fact]
    public void A_take_that_is_served_at_once_leaves_the_player_free()
    {
        using var game = TestLevel.With(
            "- { name: Box, template: containers/chest, at: [3, 0], with: { id: box, gives: 6 gear by 2 } }"
        );
        game.WalkTo("Box");
        game.SecondsUntil(() => game.Carried(gear) == 6, limit: 3);
        game.RunFrames(2);
        Assert.Equal(UnitActionType.idler, game.State);
    }

    [Theory]
    [InlineData(false, "No backpack yet")]
    [InlineData(true, "Backpack full!")]
    public void Loot_that_finds_no_room_says_whether_the_backpack_is_full_or_missing(bool hasBackpack, string says)
    {
        using var game = TestLevel.With();
        if (hasBackpack)
        {
            game.GiveBackpack();
            // Stone is put straight into the list, as much as the whole capacity, so that no place
            // is left for the log.
            game.Player.collectedList.Add(new(stone, game.Player.GetBackPackCapacity(unknown)));
        }
        game.Drop(log);
        game.RunSeconds(1);
        Assert.Equal(0, game.Carried(log));
        Assert.Equal(says, game.Seen<Label>("BackpackFullIcon/Reason").ShownText);
    }

    [Fact]
    public void Each_kind_of_loot_goes_where_it_belongs_once_the_piece_before_it_fits()
    {
        using var game = TestLevel.With(
            """
            - { name: Box, template: containers/chest, at: [5, 0], with: { id: box, gives: [30 coin, 1 keyBlue] } }
            """
        );
        // The log comes first and has nowhere to go without a backpack. The key behind it has to
        // wait, although it goes to the stock and needs no backpack.
        game.Drop(log);
        game.Drop(keyRed);
        game.RunSeconds(1);
        Assert.Equal((0, 0), (game.Stock(keyRed), game.Carried(log)));
        Assert.True(game.Shows("BackpackFullIcon"));

        game.GiveBackpack();
        game.SecondsUntil(() => game.Carried(log) == 1 && game.Stock(keyRed) == 1, limit: 2);

        game.WalkTo("Box");
        game.SecondsUntil(() => game.Shows("ChestPanel"), limit: 3);
        game.Press("TakeButton");
        // Coins go to the money and keys to the stock. Only the log takes up room, hence 15 - 1 =
        // 14.
        Assert.Equal((30, 1, 14), (game.Money(coin), game.Stock(keyBlue), game.Player.BackpackRoom));
    }

    /// <summary>
    /// The totals add up both sources: 3 + 1 = 4 diamonds for the crates, and 30 coins with 3
    /// diamonds for the chests.
    /// </summary>
    [Theory]
    [InlineData("containers/crate", "[30 coin every 1, 3 diamonds every 1]", "1 diamonds", 30, 4)]
    [InlineData("containers/chest", "30 coin", "3 diamonds", 30, 3)]
    public void Every_card_pays_once_however_closely_the_finds_follow_each_other(
        string template,
        string first,
        string second,
        int coins,
        int gems
    )
    {
        using var game = TestLevel.With(
            $$"""
            - { template: {{template}}, at: [0, 1], with: { id: first, gives: {{first}} } }
            - { template: {{template}}, at: [0, -1], with: { id: second, gives: {{second}} } }
            """
        );
        game.GiveBackpack();

        // Each look takes at most one card, so up to five can be cleared in 12.5 seconds. A look
        // that finds no panel taps nothing.
        for (var look = 0; look < 5; look++)
        {
            game.RunSeconds(2.5f);
            if (game.Shows("ChestPanel"))
                game.Tap("TakeButton");
        }

        Assert.Equal((coins, gems), (game.Money(coin), game.Money(diamonds)));
    }

    [Fact]
    public void A_loose_coin_waits_until_the_card_before_it_has_been_taken()
    {
        using var game = TestLevel.With();
        game.Drop(coin);
        game.Drop(coin);

        game.RunSeconds(2);
        // There is one tap for two coins: the second has to be counted within the next second
        // without another.
        game.Tap("TakeButton");
        game.RunSeconds(1);

        Assert.Equal(2, game.Money(coin));
    }

    [Fact]
    public void A_piece_can_be_picked_up_by_hand_in_place_of_the_magnet()
    {
        using var game = TestLevel.With();
        game.GiveBackpack();
        // Index 1 puts the action ahead of those that followed the first one, so that it can claim
        // the piece before they do.
        game.Player.unitActionsList.Insert(1, new MainPersonPickUpAction(game.Player));
        game.Drop(stone);
        game.SecondsUntil(() => game.State == UnitActionType.pickUp, limit: 0.4f);

        // No clip of ours asks for the take, so the hand is told when it reaches the piece.
        game.Player.ShowPickUpVFX();
        game.RunSeconds(0.5f);
        Assert.Equal((1, UnitActionType.idler), (game.Carried(stone), game.State));
    }

    [Fact]
    public void A_delivery_hands_an_item_no_more_than_it_still_needs()
    {
        using var game = TestLevel.With(
            """
            - BoxCollider: { isTrigger: true }
              name: Bench
              at: [1.8, 0]
              ResourcesStorageInteraction:
              BackPack: { id: bench, SOData: { craftItem: campfire, itemsList: 3 log } }
            """
        );
        // The bench wants 3 logs only. The vines come first in the list and must not hold up the
        // logs behind them; 5 - 3 = 2 logs stay with the player.
        game.Player.collectedList.AddRange(new(vine, 2), new(log, 5));
        game.Player.unitActionsList.Insert(1, new MainPersonUnloadBackpackAction(game.Player));
        game.RunSeconds(0.5f);
        Assert.Equal(3, game.Find<ItemImprovement>("Bench").GetAlreadyCollectedResource(log));
        Assert.Equal((2, 2, UnitActionType.idler), (game.Carried(vine), game.Carried(log), game.State));
    }

    [Fact]
    public void A_model_that_undresses_at_its_start_undresses_every_copy_of_it_too()
    {
        using var game = TestLevel.With(
            "- { name: Model, template: cast/survivor, UnitClothHelper: { undressOnStart: true, clothIndexList: [{}, { idGameObjectDatasList: [shirt: up_shirt, coat: up_coat] }, {}] } }"
        );
        Assert.False(game.IsThere("Model/up_shirt"));

        // Index 1 is the only entry of the list that holds clothes; those around it are empty.
        game.Find<UnitClothHelper>("Model").DressCloth(1, "coat");
        Assert.True(game.IsThere("Model/up_coat"));
        // The model wears the coat when it is copied, so the copy can only lack it if it is
        // undressed anew. No frame runs before the check.
        game.Object("Model").Copy().Name = "Double";
        Assert.False(game.IsThere("Double/up_coat"));
    }
}
