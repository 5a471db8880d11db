/*
 * Checks that the player, standing beside a thing, is close enough to work at it. The first test
 * walks around each container and station of a level and tries the places where one could stop;
 * the second measures how far a single zone reaches on its different sides. Both leave the
 * geometry to Approach and gather their faults in a list, so that one failing run reports all of
 * them.
 */
using Kindling.Workshop.Play;

namespace Kindling.Game.Tests;

public sealed class ReachTests
{
    /// <summary>
    /// Directions tried around each thing, 360 / 48 = 7.5 degrees apart.
    /// </summary>
    private const int Ways = 48;

    // The story brings these where they are worked: the propeller falls, and the strongbox comes out of the vault.
    private static readonly string[] BroughtLater = ["Propeller/Hub", "Strongbox/Chest"];

    [Theory]
    [InlineData("Crash Site")]
    [InlineData("Sawmill")]
    [InlineData("Pump Station")]
    public void Whoever_stops_beside_a_thing_to_work_at_reaches_it_from_every_open_side(string level)
    {
        using var game = new RealLevel(level);
        // Switches the things on, so it must come before the half second that lets the level
        // settle around them.
        var things = WorkedThings(game.Scene);
        game.RunSeconds(0.5f);

        List<string> faults = [];
        foreach (var thing in things)
        {
            var approach = new Approach(thing, game.Runtime);
            // Two stops for each direction, the nearest and the farthest, so at most 96 for a
            // thing. A direction without a stop gives null, which OfType drops.
            var stops = (
                from way in Enumerable.Range(0, Ways)
                let angle = way * MathF.Tau / Ways
                let side = new Vector2(MathF.Cos(angle), MathF.Sin(angle))
                from gap in new[] { Approach.NearestStop, approach.FarthestStopFrom(side) }
                select approach.StopFrom(side, gap)
            )
                .OfType<Vector3>()
                .ToList();
            if (stops.Count == 0 && !BroughtLater.Any(thing.Owner.Path.EndsWith))
                faults.Add($"{thing.Owner.Path} cannot be stood beside");
            faults.AddRange(
                stops
                    .Where(stop => !Approach.Reaches(thing, stop))
                    .Select(stop => $"{thing.Owner.Path} is out of reach from {stop:0.00}")
            );
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("containers/spot", "{ reach: 0.5 }", 0, 0)]
    [InlineData("stations/spot", "{ size: [1, 1, 1] }", 0, 0)]
    [InlineData("stations/spot", "{ size: [1, 1, 1] }", 90, 0)]
    [InlineData("stations/spot", "{ size: [1, 1, 1] }", 0, 90)]
    public void A_zone_reaches_further_toward_the_camera_and_nowhere_else(
        string template,
        string with,
        float yaw,
        float turnedLater
    )
    {
        using var game = TestLevel.With(
            $"- {{ name: Zone, template: {template}, at: [6, 0, 6], yaw: {yaw}, with: {with} }}"
        );
        var zone = game.Object("Zone").Get<Collider>()!;
        zone.Transform.Turn(new(0, turnedLater, 0));
        // The growth is read only after these frames, so that it belongs to the turned zone.
        game.RunFrames(2);
        var growth = zone.Get<ReachTowardCamera>()!.growth;
        // The camera's view direction laid flat on the ground and reversed, so it points from the
        // zone to the camera.
        var toward = (-Camera.Main!.Transform.Forward.XZ).Normalized;
        var middle = zone.Transform.Position.XZ.AtHeight(zone.Bounds.Center.Y);

        // The zone as made is 1 m across, and its far sides face away from the camera along each axis.
        List<string> faults = [];
        void Expect(bool reaches, Vector2 offset, string where)
        {
            if (Approach.Reaches(zone, middle + offset.AtHeight(0)) != reaches)
                faults.Add($"{(reaches ? "Not reached" : "Reached")} from {offset:0.00}, {where}");
        }
        // Half the zone's width, its growth and the player's own reach add up to the limit; 0.05
        // less must still be inside.
        Expect(true, toward * (0.5f + growth + Approach.Reach - 0.05f), "toward the camera");
        // One far side on each axis: for toward = (0.6, 0.8) these are (-1, 0) and (0, -1). The
        // camera must look askew to both axes, or one of them would be zero.
        foreach (var away in new Vector2[] { new(-MathF.Sign(toward.X), 0), new(0, -MathF.Sign(toward.Y)) })
        {
            // No growth in this sum: 0.05 to either side of the limit shows that the far sides
            // stay as made.
            Expect(true, away * (0.5f + Approach.Reach - 0.05f), "just within reach on a far side");
            Expect(false, away * (0.5f + Approach.Reach + 0.05f), "just out of reach on a far side");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Every container and station of the level, each shown and switched on as it is when it is worked.</summary>
    private static List<Component> WorkedThings(Scene scene)
    {
        // Enemy containers and things without a collider are left out, and an object that is both
        // container and station is taken once.
        var things = scene
            .FindAll<AbstractContainer>(includeInactive: true)
            .Where(container => container is not EnemyContainer)
            .Concat<Component>(scene.FindAll<AbstractInteractObject>(includeInactive: true))
            .Where(thing => thing.Get<Collider>() != null)
            .DistinctBy(thing => thing.Owner)
            .ToList();
        foreach (var thing in things)
        {
            // An object shows only if all its parents are active too, hence the climb to the root.
            for (var holder = thing.Owner; holder != null; holder = holder.Parent)
                holder.SetActive(true);
            foreach (var collider in thing.Owner.Components.OfType<Collider>())
                collider.Enabled = true;
        }
        return things;
    }
}
