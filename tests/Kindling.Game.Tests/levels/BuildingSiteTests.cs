/*
 * Checks that a finished building does not cut off ground that could be walked before. For each
 * unopened site the test samples a grid of spots around it, keeps those joined to the site by a
 * path, opens the site, and demands that the spots still walkable are joined to one another. Sites
 * opened earlier in the loop stay open, so later ones are judged beside them.
 */
namespace Kindling.Game.Tests;

public sealed class BuildingSiteTests
{
    private const float Spacing = 0.3f;
    /// <summary>
    /// Steps to each side of the middle: 33 by 33 spots, reaching 16 × 0.3 = 4.8 from the site
    /// along each axis.
    /// </summary>
    private const int SpotsEachWay = 16;

    /// <summary>
    /// Passed to each path search, of which only the yes or no is used.
    /// </summary>
    private readonly NavPath path = new();

    [Theory]
    [InlineData("Crash Site")]
    [InlineData("Sawmill")]
    [InlineData("Pump Station")]
    public void No_building_shuts_in_whoever_stands_by_while_it_goes_up(string level)
    {
        using var game = new RealLevel(level);

        foreach (var site in game.Scene.FindAll<ShowHideContainer>().Where(site => !site.IsHacked()))
        {
            var place = site.Transform.Position;
            // Ground already cut off before the building is left out, so it cannot be blamed on
            // it.
            var around = SpotsAround(place).FindAll(spot => AreJoined(spot, Footing(place, within: 3)!.Value));
            site.SetHackedState(true);
            game.RunSeconds(0.5f);

            // The tight limit of 0.05 drops the spots that the building now covers.
            var left = around.FindAll(spot => Footing(spot, within: 0.05f) != null);
            var (joined, apart) = (
                left.FindAll(spot => AreJoined(spot, left[0])),
                left.FindAll(spot => !AreJoined(spot, left[0]))
            );
            Assert.True(apart.Count == 0, $"{site.Holder} parts {joined[0]} from {apart.FirstOrDefault()}.");
        }
    }

    private static Vector3? Footing(Vector3 near, float within) =>
        Runtime.Current.Navigation.TrySample(near, within, out var found) ? found : null;

    private static List<Vector3> SpotsAround(Vector3 place)
    {
        var offsets = Enumerable.Range(-SpotsEachWay, 2 * SpotsEachWay + 1).Select(step => step * Spacing).ToList();
        return
        [
            .. offsets
                .SelectMany(x => offsets.Select(z => Footing(place + new Vector3(x, 0, z), Spacing)))
                .OfType<Vector3>(),
        ];
    }

    private bool AreJoined(Vector3 from, Vector3 to) => Runtime.Current.Navigation.FindPath(from, to, path);
}
