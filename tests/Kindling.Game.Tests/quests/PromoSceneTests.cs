/*
 * Opens each scene from the game's content with a given seed and frame rate and lets it run,
 * adding up the seconds between its turning points. At each point the tests check where the
 * zombies are or whether they have fallen, and at the end that the logo comes between 15 and 20
 * seconds in.
 */
namespace Kindling.Game.Tests;

/// <summary>The two promotional scenes as they are authored, played with no input.</summary>
public sealed class PromoSceneTests
{
    /// <summary>
    /// Seed and frame rate both change between the cases, so the outcome must hold for a coarse
    /// step of 1/20 second as well.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 20)]
    public void The_barricade_holds_the_horde_until_it_breaks_and_the_camp_is_overrun(int seed, int framesPerSecond)
    {
        using var game = Open("Promo Barricade", seed, framesPerSecond);
        var stage = game.Scene.Find<MarketingScene_1>()!;
        var horde = game.Scene.FindAll<MarketingZombie>().ConvertAll(zombie => zombie.Require<Animator>());

        // The total starts with the 8 seconds run here. If the player falls 4 seconds later and
        // the logo follows after 5 more, it is 17.
        var seconds = 8f;
        game.RunSeconds(seconds);
        // The horde is held on the positive side of z; once the barricade is broken it must have
        // crossed to the negative side.
        Assert.All(horde, zombie => Assert.InRange(zombie.Transform.Position.Z, 0, 5));
        Assert.Contains(horde, zombie => zombie.GetBool("kick"));
        Assert.False(stage.isPoiBroken);

        seconds += game.SecondsUntil(() => Main.shared.Player.health == 0, limit: 6);
        Assert.Contains(
            horde,
            zombie => zombie.Transform.Position.DistanceTo(Main.shared.Player.Transform.Position) < 2
        );

        seconds += game.SecondsUntil(() => ShowsLogo(game), limit: 6);
        Assert.InRange(seconds, 15, 20);
        Assert.All(stage.brakeObjectsList, piece => Assert.True(piece.Transform.Position.Z < -1, piece.Name));
        Assert.All(horde, zombie => Assert.True(zombie.Transform.Position.Z < 0));
        Assert.Contains(horde, zombie => zombie.GetBool("eat"));
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 20)]
    public void The_pickup_ploughs_through_both_packs_and_takes_the_runner_aboard(int seed, int framesPerSecond)
    {
        using var game = Open("Promo Pickup", seed, framesPerSecond);
        var (runner, truck) = (game.Scene.Find("Runner")!, game.Scene.Find("Truck")!.Transform);
        var (horde, roadblock) = (Pack("Horde"), Pack("Roadblock"));

        var seconds = game.SecondsUntil(() => !runner.IsActive, limit: 12);
        // More than 70 percent must be down: of 10 zombies, 7 are too few and 8 are enough.
        Assert.True(horde.Count(zombie => zombie.isRagdollActive) > horde.Count * 0.7f);
        // The second pack must still be standing when the runner gets in, which shows that the two
        // are hit one after the other.
        Assert.DoesNotContain(roadblock, zombie => zombie.isRagdollActive);
        Assert.InRange(runner.Transform.Position.DistanceTo(truck.Position), 0, 4);
        var onScreen = game.Runtime.Stage.WindowCamera!.ScreenPointOf(game.Scene.Find("Rider")!.Transform);
        // The rider must be in the middle three fifths of the window's width, such as 256 to 1024
        // of 1280.
        Assert.InRange(onScreen.X / game.Runtime.Device.WindowSize.X, 0.2f, 0.8f);

        seconds += game.SecondsUntil(() => ShowsLogo(game), limit: 10);
        Assert.InRange(seconds, 15, 20);
        Assert.All(roadblock, zombie => Assert.True(zombie.isRagdollActive));

        List<RagdollHandler> Pack(string name) => game.Scene.Find(name)!.AllInChildren<RagdollHandler>();
    }

    /// <summary>
    /// Frames are run after the scene has begun and before the level is handed out, so the tests
    /// can look up its objects at once.
    /// </summary>
    private static TestRuntime Open(string scene, int seed, int framesPerSecond)
    {
        var game = new TestRuntime(new() { Content = GameContent.Open(), Seed = seed }, framesPerSecond);
        GameContent.Begin(game.Runtime, scene);
        game.RunFrames();
        return game;
    }

    /// <summary>
    /// Titles must be in the scene from the start; the logo counts as shown when a label is found
    /// below it.
    /// </summary>
    private static bool ShowsLogo(TestRuntime game) => game.Scene.Find("Titles")!.InChildren<Label>() != null;
}
