/*
 * Tests the stations a player walks up to: storage, building site, barred ways, crafting bench,
 * machine and safe. Each test builds a small level, hands out the goods it needs, brings the
 * player within reach and lets time run. What counts is then read from the stock, the panels shown
 * and the player's state. Where progress must survive, the level is restarted and checked again.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class StationTests
{
    [Fact]
    public void Unloading_credits_the_storage_at_once_and_what_flies_in_is_only_a_show()
    {
        using var game = TestLevel.With("- { name: Depot, template: stations/storage, at: [4, 0] }");
        game.GiveBackpack();
        game.Player.collectedList.AddRange(new(branch, 3), new(stone, 1.5f));
        // Whatever stands in the scene now is left out of the count, so that only roots added by
        // the unloading are seen as flying.
        var standing = game.Scene.Roots.ToHashSet();
        game.WalkTo("Depot");
        game.SecondsUntil(() => game.Player.collectedList.Count == 0, limit: 0.3f);
        // The goods are in stock while their pieces are still to be seen in the air below.
        Assert.Equal((3, 1.5f), (game.Stock(branch), game.Stock(stone)));

        game.RunSeconds(0.35f);
        // 3 branches and 1.5 stones fly as 3 + 2 pieces, the half stone taking one of its own.
        Assert.Equal(5, Flying());

        game.RunSeconds(1);
        Assert.Equal((0, 0), (Flying(), game.Player.collectedList.Count));

        int Flying() => game.Scene.Roots.Count(root => !standing.Contains(root) && root.Layer == 0);
    }

    [Fact]
    public void A_site_shows_its_ghost_and_its_price_once_and_only_while_the_player_is_there()
    {
        using var game = TestLevel.With(
            "- { name: Fireplace, template: stations/campfire, at: [4, 0], with: { id: fire } }"
        );
        game.GiveBackpack();
        game.WalkTo("Fireplace", within: 1.4f);
        game.RunSeconds(0.3f);
        var popup = game.Scene.Find<BuildNeedResourcePopup>();
        // Picking something up changes what is carried while the price is shown, which must not
        // open a second popup.
        game.Drop(log);
        game.SecondsUntil(() => game.Carried(log) == 1, limit: 2);
        game.RunSeconds(0.3f);
        Assert.True(game.IsThere("Ghost"));
        Assert.Equal([popup!], game.Scene.FindAll<BuildNeedResourcePopup>());

        // Off again, with a pause too short for the station to answer.
        game.Hold(Key.A, 0.02f);
        // The pause is the three frames that Hold runs after letting go of the key.
        game.Hold(Key.A, 1);
        Assert.False(game.IsThere("Ghost"));
        Assert.Null(game.Scene.Find<BuildNeedResourcePopup>());
    }

    [Theory]
    [InlineData("gate", "Latch", true)]
    [InlineData("house", "Door lock", false)]
    public void A_way_is_barred_until_it_is_opened_with_its_tool_and_price(string template, string spot, bool hasPopup)
    {
        using var game = TestLevel.With(
            $$"""
            - { name: Way, template: stations/{{template}}, yaw: 180, at: [0, 6], with: { id: way, tools: crowbar, price: 1 keyRed } }
            """
        );
        var doorway = game.Object($"Way/{spot}").Transform.Position;
        game.Give(1, keyRed);
        game.WalkTo(doorway - Vector3.Forward);
        // The player has the key but not the crowbar, so even 4 seconds at the door, as long as
        // the opening may take below, must not open it.
        game.RunSeconds(4);
        Assert.False(game.Runtime.Navigation.TrySample(doorway, 0.1f, out _));

        game.GiveTool(crowbar);
        game.Hold(Key.W, 0.05f);
        // A gate asks for a press of the button, while a house door starts by itself.
        if (hasPopup)
            game.Press("StartButton");
        game.SecondsUntil(game.Container("Way").IsHacked, limit: 4);
        game.RunSeconds(1);
        Assert.Equal((0, UnitActionType.idler), (game.Stock(keyRed), game.State));

        using var again = game.Restart();
        again.WalkTo(doorway + Vector3.Forward);
        // The player was left on the near side, so getting past the doorway shows that the
        // reloaded way is open.
        Assert.True(again.Place.Z > doorway.Z + 0.5f);
    }

    [Fact]
    public void Of_two_stations_in_reach_the_higher_priority_is_used()
    {
        using var game = TestLevel.With(
            """
            - { template: stations/storage, at: [4, 0] }
            - { template: stations/craft, at: [2.4, 1.3], change: { Crafting: { ShowCraftPanelInteraction: { priority: 2 } } } }
            """
        );
        // The log gives the storage something to take, so an empty stock proves that it was passed
        // over.
        game.Player.collectedList.AddTo(log, 1);
        game.WalkTo(new Vector3(2.4f, 0, 0));
        game.RunSeconds(0.5f);
        Assert.True(game.Shows("CraftPanel"));
        Assert.Equal(0, game.Stock(log));
    }

    [Fact]
    public void Crafting_waits_for_its_step_of_the_story_and_then_for_the_craft_before()
    {
        using var game = TestLevel.With(
            """
            - { name: Bench, template: stations/craft, at: [4, 0], with: { quests: { tag: quest_1020, questSystemID: 0 } } }
            - { template: stations/quest, at: [-4, 0], with: { step: quest_6662, system: 0 } }
            """,
            "- Quests: { questSystemID: 0, steps: [{ id: 1010, wait: 0, then: [] }, { id: 6662, wait: 0, then: [] }, { id: 1020, wait: 0 }] }"
        );
        // The bench belongs to step 1020, which the story has not reached yet.
        Assert.False(OpensCraftPanel());

        game.WalkTo("Signpost", within: 1);
        game.RunSeconds(0.5f);
        Assert.False(game.Find<StartQuestInteraction>("Signpost").IsInteractable());

        // The craft is started directly, not at the bench, so that one is under way when the bench
        // is tried next.
        game.Ui.CraftItem(game.Item(axe), spendResources: false, showHidePanel: false);
        Assert.False(OpensCraftPanel());

        game.SecondsUntil(game.Item(axe).IsEnable, limit: 3);
        Assert.True(OpensCraftPanel());
        // The key is made of the tag and the system number: quest_1020 in system 0 gives
        // quest_1020_0.
        Assert.True(QuestsManager.shared.GetQuestState("quest_1020_0").isCompleted);

        bool OpensCraftPanel()
        {
            game.WalkTo("Bench");
            game.RunSeconds(0.5f);
            return game.Shows("CraftPanel");
        }
    }

    [Fact]
    public void A_player_hit_at_the_bench_comes_to_with_its_panel_still_open()
    {
        using var game = TestLevel.With("- { name: Bench, template: stations/craft, at: [4, 0] }");
        game.WalkTo("Bench");
        game.RunSeconds(0.5f);
        Assert.True(game.Shows("CraftPanel"));

        // The hit is stood in for by forcing the stunned state, which has to wear off and give way
        // to interact, not to idling.
        game.Player.SetActionTypeForced(UnitActionType.stupor);
        game.RunSeconds(2);

        Assert.Equal(UnitActionType.interact, game.Player.unitActionType);
        Assert.True(game.Shows("CraftPanel"));
    }

    /// <summary>
    /// 7 logs at 2 a unit make 3 units and leave 1. At 2 seconds each that takes 6 seconds; hurried
    /// after the first unit, the other two are done 0.3 seconds later, at 2.3.
    /// </summary>
    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 2.3f)]
    public void A_machine_makes_unit_after_unit_and_rests_before_the_next_order(bool isHurried, float seconds)
    {
        using var game = TestLevel.With(
            """
            - name: Saw
              template: stations/machine
              at: [0, 10]
              with: { id: saw, title: Gate, built: true, recipes: [] }
            """
        );
        var saw = game.Find<ExchangeInteraction>("Saw");
        var recipe = new ExchangeParameters
        {
            fromTypes = [new() { type = log, needCountToUnit = 2 }],
            toType = woodPlank,
            exchangeTime = 2,
        };
        game.GiveBackpack();
        game.Give(7, log);
        // An order of 2.5 units is made up to 3 whole ones.
        saw.StartExchange(2.5f, recipe, ExchangeInteraction.RecipeTime);
        // Logs are taken as each unit is finished, so the stock goes 7, 5, 3, 1 and its first drop
        // marks the end of the first unit.
        var first = game.SecondsUntil(() => game.Stock(log) == 5);
        if (isHurried)
            saw.FinishNow(2, recipe);
        Assert.Equal(seconds, first + game.SecondsUntil(() => game.Stock(log) == 1), 0.1f);
        // After the last unit the machine rests for 3 seconds before it can be used again.
        Assert.Equal(3, game.SecondsUntil(saw.IsInteractable), 0.1f);

        game.GatherLoot();
        Assert.Equal((1, 3), (game.Stock(log), game.Carried(woodPlank)));
    }

    [Fact]
    public void A_safe_that_is_being_opened_is_not_offered_again()
    {
        using var game = TestLevel.With(
            "- { name: Vault, template: stations/safe, at: [3, 0], with: { id: safe, loot: 40 coin, diamonds: 10 } }"
        );
        game.Give(25, diamonds);
        game.WalkTo("Vault");
        game.Press("SafePanel/DiamondsButton");
        // Stepping towards the safe while it is being opened would bring the panel back if it were
        // still on offer.
        game.Hold(Key.D, 0.1f);
        game.RunSeconds(0.3f);
        Assert.False(game.Shows("SafePanel") || game.Container("Vault").IsHacked());

        game.RunSeconds(2);
        // 25 less one payment of 10 leaves 15, so the player has been charged just once.
        Assert.Equal((15, 40), (game.Money(diamonds), game.Money(coin)));
        Assert.False(game.IsThere("Vault/Sparkle"));
    }
}
