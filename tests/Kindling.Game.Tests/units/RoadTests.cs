/*
 * Plays one long session, from the first backpack to a death and a reload, at three frame rates.
 * The steps depend on each other: the luggage gives room to carry, the depot stocks what the fire
 * and the crafts use, and the axe comes before the pine. Craft handles each order at the fire.
 * Describe turns the state into text, so that the game before and after Restart can be compared as
 * a whole.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class RoadTests
{
    /// <summary>
    /// The Brute entry makes two zombies, itself and Friend. With 900 health and 40 damage each
    /// they are there to win, while Weakling is there to lose and drop gear.
    /// </summary>
    private const string Camp = """
        - { name: Luggage, template: containers/luggage, at: [2, 2], with: { id: luggage } }
        - { name: Branches, template: containers/branches, at: [-4, 2], with: { id: branches, gives: 7 branch } }
        - { name: Stones, template: containers/stones, at: [-4, 7], with: { id: stones, gives: 5 stone } }
        - { name: Vines, template: containers/vines, at: [1, 9], with: { id: vines, gives: 4 vine } }
        - { name: Pine, template: containers/pine, at: [7, 7], with: { id: pine } }
        - { name: Depot, template: stations/storage, at: [-3, -4] }
        - { name: Fireplace, template: stations/campfire, at: [3, -4], with: { id: fire } }
        - { name: Weakling, template: units/zombie, at: [16, 0], with: { id: weakling, loot: 2 gear } }
        - { name: Brute, template: units/zombie, at: [16, -18], with: { id: brute, health: 900, damage: 40 },
            each: [{}, { name: Friend, at: [17, -18], with: { id: friend } }] }
        """;

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_survivor_gathers_builds_crafts_fights_dies_and_comes_back_to_the_same_game(int framesPerSecond)
    {
        using var game = new TestLevel(new() { World = Camp, FramesPerSecond = framesPerSecond });
        game.WalkTo("Luggage", within: 1.1f);
        game.SecondsUntil(() => game.Player.BackpackRoom > 0, limit: 4);

        game.Harvest("Branches");
        game.Harvest("Stones");
        Assert.Equal((7, 5), (game.Carried(branch), game.Carried(stone)));

        game.WalkTo("Depot");
        // Unloading needs no key or button, only standing at the depot.
        game.SecondsUntil(() => game.Stock(branch) == 7, limit: 1);
        Assert.Empty(game.Player.collectedList);

        game.Harvest("Vines");

        game.WalkTo("Fireplace", within: 1.4f);
        game.Press("StartButton");
        game.SecondsUntil(() => game.Shows("CraftPanel"), limit: 5);
        Craft(game, axe);
        game.Harvest("Pine");
        Assert.Equal(3, game.Carried(log));

        game.WalkTo("Fireplace", within: 1.4f);
        game.Press("WeaponsTab");
        Craft(game, bat);

        game.WalkTo(new Vector3(12, 0, 0));
        var weakling = game.Zombie("Weakling");
        game.WalkTo(weakling.Transform.Position, within: 4);
        // No attack key is pressed: the player fights by itself once the zombie is near enough.
        game.SecondsUntil(() => !weakling.isEnable, limit: 8);
        game.GatherLoot();
        Assert.Equal(2, game.Carried(gear));
        // The head has to end up near the ground, so the body must have fallen and not merely been
        // switched off.
        Assert.InRange(game.Object("Weakling/Head").Transform.Position.Y, 0, 0.6f);

        game.WalkTo("Depot");
        game.SecondsUntil(() => game.Stock(gear) == 2, limit: 1);

        game.WalkTo(new Vector3(15, 0, -15));
        game.SecondsUntil(() => game.Shows("DeathPanel"), limit: 20);
        game.Press("GiveUpButton");
        game.RunSeconds(0.5f);
        // Giving up puts the player back at the start with full health.
        Assert.Equal(100, game.Player.health);
        Assert.InRange(game.Place.Length(), 0, 0.1f);

        // A second harvest shows that the branches have grown back, and leaves a load in the
        // backpack for the reload to preserve.
        game.Harvest("Branches");

        var left = Describe(game);

        using var again = game.Restart();
        Assert.Equal(left, Describe(again));
        Assert.False(again.IsThere("Weakling/Zombie"));

        again.WalkTo("Depot");
        // A stock of exactly 7 also shows that the first seven branches were spent before the
        // reload.
        again.SecondsUntil(() => again.Stock(branch) == 7, limit: 1);
    }

    private static void Craft(TestLevel game, ResourceType item)
    {
        // The row is found by the name of the enum value, as in "axe row/OpenButton".
        game.Press($"{item} row/OpenButton");
        game.Press("CardPanel/CraftButton");
        // The player walks off right after ordering, so the item has to be finished without them
        // standing still at the fire.
        game.Hold(Key.W, 0.6f);
        game.SecondsUntil(game.Item(item).IsEnable, limit: 4);
    }

    /// <summary>
    /// The place is rounded to two decimals, so tiny differences after a load do not count.
    /// Inactive containers are included, as an opened one may be hidden, and the lines match only
    /// if the containers are found in the same order after the load.
    /// </summary>
    private static string Describe(TestLevel game) =>
        string.Join(
            '\n',
            [
                $"at {game.Place:F2}, health {game.Player.health}, room {game.Player.BackpackRoom}",
                $"the brute has {game.Zombie("Brute").health}, the fire burns: {game.IsThere("Fireplace/Built")}",
                .. Enum.GetValues<ResourceType>()
                    .Select(kind =>
                        $"{kind}: {game.Carried(kind)}, {game.Stock(kind)}, level {game.Main.LevelOf(kind)}"
                    ),
                .. game
                    .Scene.FindAll<AbstractContainer>(includeInactive: true)
                    .Select(found => $"{found.id}: {found.IsHacked()}"),
            ]
        );
}
