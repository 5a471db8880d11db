/*
 * Checks walking in the running game: its direction and pace, the camera that follows, sliding
 * along walls, highlights that are brushed past, and the memory used per frame. Keys are set on
 * the runtime's input and time is advanced by frames or seconds. The expected numbers are those of
 * a camera turned 30 degrees to the left, so W leads towards -x and +z.
 */
namespace Kindling.Game.Tests;

public sealed class WalkingTests
{
    /// <summary>
    /// The first step is 0.0962 long, or 4.81 a second at 50 frames. The second is 0.1925, just
    /// twice that, although a speed of 1.5 with 0.8 for the legs would come to more.
    /// </summary>
    [Theory]
    [InlineData(Key.W, 1, 0, -0.0481f, 0.0833f)]
    [InlineData(Key.D, 1.5f, 0.8f, 0.1667f, 0.0962f)]
    public void A_step_follows_the_stick_as_the_camera_sees_it_up_to_twice_the_pace(
        Key key,
        float speed,
        float legs,
        float x,
        float z
    )
    {
        using var game = new TestLevel(new() { FramesPerSecond = 50 });
        (game.Main.speedMultiplayer, game.Main.dressBottomIncrement) = (speed, legs);
        game.Runtime.Input.SetKey(key, true);
        // The player gets up to speed first, so that the average covers only steady walking.
        game.RunSeconds(0.2f);
        var from = game.Place;
        game.RunFrames(50);
        var step = (game.Place - from) / 50;
        Assert.InRange(step.DistanceTo(new(x, 0, z)), 0, 0.004f);
        Assert.InRange(game.Player.Transform.Forward.AngleTo(step), 0, 1);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void A_running_player_holds_still_on_the_screen_near_its_middle(int framesPerSecond)
    {
        using var game = new TestLevel(new() { FramesPerSecond = framesPerSecond });
        game.Runtime.Input.SetKey(Key.D, true);
        // The camera needs this time to settle into its following distance; after that the player
        // may not jitter by more than 0.1 in any frame of a whole second.
        game.RunSeconds(2);
        Vector2 OnScreen() => game.Main.mainCamera.ScreenPointOf(game.Player.Transform).XY;
        var seen = OnScreen();
        Assert.InRange(Vector2.Distance(seen, game.Runtime.Device.WindowSize / 2), 0, 90);

        for (var frame = 0; frame < framesPerSecond; frame++)
        {
            game.RunFrames();
            Assert.InRange(Vector2.Distance(seen, OnScreen()), 0, 0.1f);
        }
    }

    [Fact]
    public void A_wall_turns_the_player_aside_without_holding_them()
    {
        using var game = TestLevel.With("- { template: stations/block, with: { size: [40, 2, 0.3] }, at: [0, 2] }");
        game.Hold(Key.W, 3);
        Assert.InRange(game.Place.Z, 1.3f, 1.7f);
        // Free walking covers 0.0481 * 50 * 3 = 7.2 along -x in this time, so the wall must take
        // away only the part of the pace that runs into it.
        Assert.InRange(game.Place.X, -8, -7);
    }

    [Fact]
    public void A_highlight_that_is_brushed_past_returns_to_its_resting_scale()
    {
        using var game = TestLevel.With(
            "- { name: Pile, template: containers/branches, at: [5, 0], scale: 1.2, with: { id: pile } }"
        );
        var pile = game.Object("Pile").Transform;
        game.Runtime.Input.SetKey(Key.A, true);
        // Each pass leaves before the scale has settled. Were the resting scale read anew on every
        // approach, it would creep above 1.2 from pass to pass.
        for (var pass = 0; pass < 3; pass++)
        {
            game.Player.agent.Warp(new(4.5f, 0, 0));
            game.RunFrames(4);
            Assert.True(pile.LocalScale.X > 1.2f && game.Shows("HandImage"));
            game.Player.agent.Warp(Vector3.Zero);
            game.RunFrames(2);
        }
        game.RunSeconds(0.3f);
        Assert.Equal(1.2f, pile.LocalScale.X, 0.0001f);
        Assert.False(game.Shows("HandImage"));
    }

    [Fact]
    public void Walking_among_zombies_leaves_next_to_no_garbage()
    {
        var zombies = Enumerable
            .Range(0, 12)
            .Select(n =>
                $"- {{ template: units/zombie, at: [{n % 4 * 6 - 9}, {n / 4 * 6 - 5}], with: {{ id: z{n}, damage: 0 }} }}"
            );
        using var game = TestLevel.With(string.Join('\n', zombies));

        // By the end of the second lap, everything that is worked out only once has been.
        Lap();
        Lap();
        var (bytes, frame) = (GC.GetAllocatedBytesForCurrentThread(), Time.Frame);
        Lap();
        // This is the average in bytes per frame, counted on the current thread only, so the game
        // has to run on the test's own thread.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - bytes) / (Time.Frame - frame), 0, 100);

        void Lap()
        {
            // The four directions cancel out, which keeps each lap in about the same place among
            // the zombies.
            foreach (var key in (ReadOnlySpan<Key>)[Key.W, Key.D, Key.S, Key.A])
                game.Hold(key, 2);
        }
    }
}
