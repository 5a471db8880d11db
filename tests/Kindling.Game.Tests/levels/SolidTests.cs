/*
 * Checks on real and small test levels where the player can walk. The first test probes just
 * inside the outline of each running model listed in Solid and asks the navigation whether a
 * walkable place lies there. It first opens up what is built or dropped during play, so that those
 * models are probed too. The other two tests use a level with one object: a cone must give way to
 * the player, and a source must block its spot only until it is taken.
 */
using Kindling.Workshop.Play;

namespace Kindling.Game.Tests;

public sealed class SolidTests
{
    /// <summary>
    /// Probes go round a full turn in steps of 22.5 degrees.
    /// </summary>
    private const int Ways = 16;

    // Things that players have walked into, by their looks or, where a look is written in place, by their names.
    private static readonly string[] Solid =
    [
        "Bench",
        "containers/luggage",
        "stations/storage",
        "stations/campfire",
        "lakeside/tent",
        "lakeside/blue-tent",
        "lakeside/picnic-table",
        "nature/fallen-log",
        "props/warning",
        "sawmill/village/pumpkins",
        "sawmill/village/scarecrow",
        "sawmill/mine/crystals",
        "sawmill/mine/violet-crystals",
        "sawmill/mine/stalagmites",
        "nature/stump",
        "stations/signpost",
        "quarry/plunger",
        "quarry/shelter",
        "containers/branches",
        "containers/stones",
        "containers/scrap",
        "containers/heap",
        "quarry/girders",
        "quarry/pallets",
        "quarry/full-powder-box",
        "lakeside/snapped-pine",
    ];

    [Theory]
    [InlineData("Crash Site")]
    [InlineData("Sawmill")]
    [InlineData("Pump Station")]
    public void Nobody_walks_into_what_looks_solid(string level)
    {
        using var game = new RealLevel(level);
        ShowAllThatIsBuiltOrDropped(game);

        List<string> faults = [];
        // Models that are not running are passed over, which is why the hidden ones have to be
        // shown first.
        foreach (var view in game.Scene.FindAll<ModelView>().Where(view => view.IsRunning && IsSolid(view)))
        {
            // The height comes from the navigation within 3 of the model, and is 0 where nothing
            // is found there.
            var ground = game.Runtime.Navigation.TrySample(view.Transform.Position, 3, out var floor) ? floor.Y : 0;
            var print = Footprint.Of(view, ground);
            for (var way = 0; way < Ways; way++)
            {
                // Way 4 of 16 gives a quarter turn, so outward is about (0, 1).
                var angle = way * MathF.Tau / Ways;
                var outward = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                // Stepping back 0.1 outweighs the margin of 0.02, so the probe lies about 0.08
                // inside the edge on that side.
                var inside = print.Beside(outward, 0.02f) - outward * 0.1f;
                // On a thin or hollow outline the step back can leave the print again, so the
                // probe must still be on it. The walkable place found must also lie within 0.05 of
                // the probe on the flat, whatever its height.
                if (
                    print.DistanceTo(inside) < 0.05f
                    && game.Runtime.Navigation.TrySample(inside.AtHeight(ground), 0.05f, out var walkable)
                    && Vector2.Distance(walkable.XZ, inside) < 0.05f
                )
                    faults.Add($"{view.Owner.Path} can be walked into at {inside:0.00}");
            }
        }
        // Faults are gathered over the whole level, so one failing run names them all.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // A cone is left loose for the buggy to send flying, so on foot it is knocked aside rather than walked through.
    [Fact]
    public void A_cone_that_is_walked_into_is_knocked_aside()
    {
        using var game = TestLevel.With("[{ template: quarry/bollard, at: [0, 3] }]");
        var cone = game.Object("Bollard").Transform;
        var stood = cone.Position;

        game.WalkTo(new Vector3(0, 0, 6));

        Assert.True(game.Place.Z > 5, $"The player stopped at {game.Place}.");
        // Either a shift of more than 0.3 on the flat or a tilt of more than about 26 degrees (a
        // cosine below 0.9) counts as knocked aside.
        var moved = cone.Position - stood;
        Assert.True(moved.Flat.Length() > 0.3f || Vector3.Dot(cone.Up, Vector3.Up) < 0.9f, $"The cone moved {moved}.");
    }

    // What is left of a source that has been taken lies flat, and is walked over.
    [Fact]
    public void A_source_stands_in_the_way_only_until_it_is_taken()
    {
        using var game = TestLevel.With(
            "[{ name: Stones, template: containers/stones, at: [0, 4], with: { id: stones } }]"
        );
        // The spot is kept from before the taking, so both checks ask about the same place.
        var middle = game.Object("Stones").Transform.Position;
        Assert.False(IsWalkable(middle));

        game.WalkTo("Stones", within: 1.1f);
        game.SecondsUntil(game.Container("Stones").IsHacked, limit: 10);
        game.RunSeconds(0.5f);

        Assert.True(IsWalkable(middle));

        bool IsWalkable(Vector3 place) =>
            game.Runtime.Navigation.TrySample(place, 0.05f, out var found) && found.DistanceTo(place) < 0.05f;
    }

    /// <summary>
    /// A view without a model yields null, which matches no entry, so only its name can then make
    /// it solid.
    /// </summary>
    private static bool IsSolid(ModelView view) =>
        Solid.Contains(view.Model?.ToString()) || Solid.Contains(view.Owner.Name);

    private static void ShowAllThatIsBuiltOrDropped(RealLevel game)
    {
        foreach (
            var site in game
                .Scene.FindAll<ShowHideContainer>()
                .Where(site => site.Get<BuildContainerInteraction>() != null)
        )
            site.SetHackedState(true);
        // Inactive cases have to be included, since those are the ones to be shown.
        foreach (var case_ in game.Scene.FindAll<SmallLootContainer>(includeInactive: true))
        {
            // An object shows only when its parents are active too, so the whole chain up to the
            // root is switched on.
            for (var holder = case_.Owner; holder != null; holder = holder.Parent)
                holder.SetActive(true);
        }
        game.RunSeconds(0.5f);
    }
}
