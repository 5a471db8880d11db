/*
 * Checks that walkability follows scene geometry when a GeometryHelperForNavMeshUpdater refreshes
 * its part of the map. Each test builds a level around Rubble, calls UpdateGeometry and probes
 * points with IsOpen.
 */
namespace Kindling.Game.Tests;

public sealed class NavMeshUpdaterTests
{
    /// <summary>
    /// The trigger box spans x -10 to -2 and z -4 to 4, and Rock blocks only the middle of it. The
    /// blank last line ends the text with a newline, so that more entries can be appended.
    /// </summary>
    private const string Rubble = """
        - name: Rubble
          at: [-6, 0]
          BoxCollider: { size: [8, 4, 8], isTrigger: true }
          GeometryHelperForNavMeshUpdater:
          children: [{ name: Rock, BoxCollider: { size: 2 } }]

        """;

    private static bool IsOpen(TestLevel game, float x, float z)
    {
        // An update takes time to reach the navigation data, so the probe lets the game run first.
        game.RunSeconds(2);
        return game.Runtime.Navigation.TrySample(new(x, 0, z), 0.1f, out _);
    }

    [Fact]
    public void The_walkable_area_follows_geometry_that_goes_and_comes_back_elsewhere()
    {
        using var game = TestLevel.With(Rubble);
        var (helper, rock) = (game.Find<GeometryHelperForNavMeshUpdater>("Rubble"), game.Object("Rock"));
        Assert.False(IsOpen(game, -6, 0));

        helper.UpdateGeometry(false);
        Assert.True(IsOpen(game, -6, 0));

        rock.Transform.LocalPosition = new(0, 0, 3);
        helper.UpdateGeometry(true);
        Assert.True(IsOpen(game, -6, 0));
        Assert.False(IsOpen(game, -6, 3));

        // The trigger box is what bounds the update; without it the call has to report an error.
        helper.Require<Collider>().RemoveNow();
        helper.UpdateGeometry(false);
        game.ExpectError("Bounds collider not set");
    }

    [Fact]
    public void A_wall_that_was_removed_before_a_load_does_not_come_back_with_a_part_update()
    {
        using var game = TestLevel.With(
            Rubble
                + """
                - name: Blockade
                  at: [6, 0]
                  children:
                    - { name: Wall, BoxCollider: { size: 2 } }
                    - { ShowHideContainer: { id: wall, hideGO: Wall, SOData: { additionalParamsList: { OpenTime: 1 } } } }
                """
        );
        Assert.False(IsOpen(game, 6, 0));

        game.Container("Blockade").OnContainerOpened();

        using var again = game.Restart();
        // This refreshes only the area round Rubble, which ends at x -2, well away from the wall
        // at 6.
        again.Find<GeometryHelperForNavMeshUpdater>("Rubble").UpdateGeometry(false);
        Assert.True(IsOpen(again, 6, 0));
    }
}
