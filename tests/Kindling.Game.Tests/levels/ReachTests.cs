using Kindling.Workshop.Play;

namespace Kindling.Game.Tests;

public sealed class ReachTests
{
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
        var things = WorkedThings(game.Scene);
        game.RunSeconds(0.5f);

        List<string> faults = [];
        foreach (var thing in things)
        {
            var approach = new Approach(thing, game.Runtime);
            var stops = (
                from way in Enumerable.Range(0, Ways)
                let angle = way * MathF.Tau / Ways
                from gap in new[] { Approach.NearestStop, Approach.FarthestStop }
                select approach.StopFrom(new(MathF.Cos(angle), MathF.Sin(angle)), gap)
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

    /// <summary>Every container and station of the level, each shown and switched on as it is when it is worked.</summary>
    private static List<Component> WorkedThings(Scene scene)
    {
        var things = scene
            .FindAll<AbstractContainer>(includeInactive: true)
            .Where(container => container is not EnemyContainer)
            .Concat<Component>(scene.FindAll<AbstractInteractObject>(includeInactive: true))
            .Where(thing => thing.Get<Collider>() != null)
            .DistinctBy(thing => thing.Owner)
            .ToList();
        foreach (var thing in things)
        {
            for (var holder = thing.Owner; holder != null; holder = holder.Parent)
                holder.SetActive(true);
            foreach (var collider in thing.Owner.Components.OfType<Collider>())
                collider.Enabled = true;
        }
        return things;
    }
}
