/*
 * Checks the Sawmill level's two borders: what the player brings in from the level before, and
 * where they can walk as the areas open. The first test ends the Crash Site and compares the
 * storage on both sides of the change of scene. The second opens the containers of Ways in order,
 * asking the navigation before and after each one, and at the end tries the containers and the
 * places out of bounds.
 */
using static Kindling.Game.ResourceType;

namespace Kindling.Game.Tests;

public sealed class SawmillTests
{
    // In the order of the story: a container, and a place that only its opening gives a way to.
    private static readonly (string Id, Vector3 Beyond)[] Ways =
    [
        ("588d18f45028a1144aef501bd09dec7c", new(-11, 0, -4)),
        ("sawmill-cottage", new(-20, 0, -5.4f)),
        ("sawmill-bakery", new(-16, 0, 8.4f)),
        ("sawmill-mayor", new(-7.5f, 0, 8.4f)),
        ("sawmill-mill-gate", new(14, 0, 0)),
        ("sawmill-hut", new(20.4f, 0, 7.4f)),
        ("95b385bb331bc6048aa2856304cba359", new(28.5f, 0, 19)),
    ];

    // The top of the stairway, the hill over the mine, and the shores that lead to the map's ends.
    private static readonly Vector3[] OutOfBounds =
    [
        new(14.5f, 4.6f, 19),
        new(40, 2.6f, 14),
        new(-40, 0, -30),
        new(20, 0, -35.5f),
        new(43, 0, -18),
    ];

    [Fact]
    public void The_player_arrives_with_all_that_the_crash_site_left_them()
    {
        ResourceType[] kinds = [branch, stone, log];
        using var game = new RealLevel("Crash Site");
        var storage = Main.shared.ResourcesStorage;
        storage.ReceiveResource(branch, 12, false);
        storage.ReceiveResource(stone, 1, false);
        // Carried by hand and not yet stored, so these two logs test that what is in the player's
        // hands counts as well.
        Main.shared.Player.collectedList.Add(new(log, 2));
        // Taken from the storage just before the level ends, one amount for each kind in the order
        // of kinds, and compared in that order below.
        var left = Array.ConvertAll(kinds, Main.shared.ResourcesStorage.GetAlreadyCollectedResource);

        Main.shared.EndLevel();
        game.SecondsUntil(() => game.Scene.Name == "Sawmill", limit: 20);
        game.RunSeconds(2);

        Assert.Equal(left, Array.ConvertAll(kinds, Main.shared.ResourcesStorage.GetAlreadyCollectedResource));
    }

    [Fact]
    public void The_areas_open_one_after_another_and_none_leads_out_of_the_valley()
    {
        using var game = new RealLevel("Sawmill");
        // Inactive ones are included, as the check at the end covers containers that the story has
        // yet to show.
        var containers = game.Scene.FindAll<AbstractContainer>(includeInactive: true);

        foreach (var (id, beyond) in Ways)
        {
            // Asked before the opening: a place reachable too early means a gap in the level, or a
            // list out of order.
            Assert.False(CanWalkTo(beyond), $"There is a way round {id}.");
            var container = game.Container(id);
            // The story may not have shown this container yet, so it is switched on and given two
            // frames before it is opened.
            container.Holder.SetActive(true);
            game.RunFrames(2);
            container.OnContainerOpened();
            game.RunSeconds(2);
            Assert.True(CanWalkTo(beyond), $"Opening {id} gives no way.");
        }
        // Only now, with all the ways open, must the containers be reachable and the outer places
        // still closed.
        Assert.All(containers, container => Assert.True(CanWalkTo(container.Transform.Position), container.id));
        Assert.DoesNotContain(OutOfBounds, CanWalkTo);

        // A container stands on its own position, so a walkable point within 1.6 of it is near
        // enough.
        bool CanWalkTo(Vector3 place) => game.CanWalkTo(place, within: 1.6f);
    }
}
