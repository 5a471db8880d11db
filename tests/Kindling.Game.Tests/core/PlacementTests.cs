/*
 * Checks where the game puts things in space: an agent's place on a circle around a target, the
 * point the camera looks at, and the ground under a spawned collector. Each test starts a level,
 * calls one method of Main and measures the result with a tolerance.
 */
namespace Kindling.Game.Tests;

public sealed class PlacementTests
{
    [Theory]
    [InlineData("[]", 2, 0)]
    [InlineData("- { name: Post, at: [1, 0], BoxCollider: { size: [0.2, 4, 0.6] } }", 1.4f, 1.43f)]
    public void A_place_on_a_circle_is_the_nearest_that_is_in_sight(string world, float x, float z)
    {
        using var game = TestLevel.With(world);
        // The small z breaks the tie between the two ways round the post, so the expected place
        // has a positive z.
        var near = game.Add("Near", new Vector3(9, 0, 0.1f)).Transform;

        var place = game.Main.GetAgentCirclePosition(game.Player.Transform, radius: 2, near, pointFindRadius: 0.5f);

        // The post hides (2, 0); (1.4, 1.43) is still 2 from the centre, about 45 degrees round.
        Assert.Equal(0, Vector2.Distance(new(x, z), place.XZ), 0.02f);
    }

    [Fact]
    public void The_camera_brings_a_point_into_the_middle_and_says_so_once()
    {
        using var game = TestLevel.With();
        game.Player.isEnable = false;
        var (target, ends) = (new Vector3(12, 0, -7), 0);
        game.Main.OnCameraEndAlign += () => ends++;

        for (var i = 0; i < 2; i++)
        {
            game.Main.AlignCameraOnTarget(target, leanCameraInclude: true, onEndActionEnable: true, time: 0.5f);
            game.RunSeconds(0.6f);
        }

        // The second call asks for a point already in the middle and raises no event.
        Assert.Equal(1, ends);
        Assert.True(game.Main.GetWorldPosFromScreen(game.Runtime.Device.WindowSize / 2).DistanceTo(target) < 1.5f);
    }

    [Fact]
    public void A_spawned_collector_stands_on_walkable_ground_and_joins_the_list()
    {
        using var game = TestLevel.With();
        // With a single prefab the random choice is settled.
        game.Main.collectorPrefabsList = [game.Runtime.Content.Get<Template>("units/player")];

        var spawned = game.Main.SpawnRandomCollector(new(4, 3, 4), data: null, tag: "");

        Assert.Equal(0, spawned.Transform.Position.DistanceTo(new(4, 0, 4)), 0.3f);
        Assert.Equal(
            [game.Player.Owner, spawned],
            game.Main.resourceCollectorsList.Select(collector => collector.Owner)
        );
    }
}
