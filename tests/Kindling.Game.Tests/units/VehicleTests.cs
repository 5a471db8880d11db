/*
 * Tests getting into the buggy, driving it, leaving it and reloading around it. Board is the
 * common start: it walks the player over and returns the buggy's transform once they are seated.
 * The last test needs no level and checks only the choice of steering direction.
 */
namespace Kindling.Game.Tests;

public sealed class VehicleTests
{
    private const string Yard = """
        - { template: stations/buggy, at: [4, 0], yaw: 90 }
        - { template: units/zombie, at: [-20, -20], with: { id: zombie, health: 200 } }
        """;

    private static Transform Board(TestLevel game)
    {
        var buggy = game.Object("Buggy").Transform;
        game.WalkTo("Buggy");
        // Walking up to the buggy must not push it out of its place.
        Assert.InRange(buggy.Position.DistanceTo(new(4, 0, 0)), 0, 0.01f);

        game.SecondsUntil(() => game.Player.IsSeated, limit: 5);
        Assert.InRange(game.Player.Transform.Forward.AngleTo(buggy.Forward), 0, 0.01f);
        return buggy;
    }

    [Fact]
    public void The_driver_stays_seated_until_the_button_and_then_walks_fights_and_is_hit_as_before()
    {
        using var game = TestLevel.With(Yard);
        var buggy = Board(game);
        game.Hold(Key.W, 1.5f);
        // The buggy gets time to roll out, so that its parking place can be compared exactly
        // later.
        game.RunSeconds(2);
        Assert.InRange(buggy.Position.X, 12, 25);
        Assert.Equal(game.Object("Seat").Transform.Position, game.Place);

        game.Press("LeaveVehicleButton");
        var parked = buggy.Position;
        Assert.InRange(game.Place.DistanceTo(parked), 1, 2);

        game.WalkTo(game.Zombie().Transform.Position, within: 3);
        game.SecondsUntil(() => game.Player.health < 100 && game.Zombie().health < 200, limit: 6);
        // The buggy must not be dragged along by its former driver, nor the player keep a scale
        // from the seat.
        Assert.Equal((parked, Vector3.One), (buggy.Position, game.Player.Transform.Scale));
    }

    [Fact]
    public void A_game_that_is_quit_in_the_seat_goes_on_on_foot()
    {
        using var game = TestLevel.With(Yard);
        Board(game);
        // D stays down, so the game is quit in the middle of a turn.
        game.Runtime.Input.SetKey(Key.D, true);
        game.Hold(Key.W, 0.4f);

        using var again = game.Restart();
        again.RunSeconds(1);
        // The saved place has to be brought back to walkable ground, or the player could not walk
        // on from it.
        Assert.True(again.Runtime.Navigation.TrySample(again.Place, 0.05f, out _));
        Assert.InRange(again.Player.Transform.Up.AngleTo(Vector3.Up), 0, 0.01f);
        Assert.False(again.Player.IsSeated);

        again.WalkTo(new Vector3(-5, 0, 5));
    }

    [Fact]
    public void After_a_game_quit_on_foot_the_seat_takes_the_player_at_once()
    {
        using var before = TestLevel.With(Yard);
        using var game = before.Restart();
        var started = Time.Elapsed;

        Board(game);

        // The 3 seconds cover the walk as well, a tighter limit than Board's own wait of 5.
        Assert.InRange(Time.Elapsed - started, 0, 3);
    }

    /// <summary>
    /// From yaw 300 to bearing 20 is 80 degrees clockwise across north, hence 1; from 10 to 270 is
    /// 100 the other way, hence -1. A gap of 10 or less gives 0, and an exact half turn gives 1
    /// whatever isLeft says.
    /// </summary>
    [Theory]
    [InlineData(0, 350, false, 0)]
    [InlineData(90, 0, false, 1)]
    [InlineData(90, 88, false, 0)]
    [InlineData(270, 10, true, -1)]
    [InlineData(20, 300, false, 1)]
    [InlineData(180, 0, false, 1)]
    [InlineData(270, 90, true, 1)]
    [InlineData(200, 350, true, -1)]
    public void Steering_by_bearing_takes_the_smaller_of_its_two_turns(
        float bearing,
        float yaw,
        bool isLeft,
        float steering
    ) => Assert.Equal(steering, MainPersonVehicleDrivingAction.SteeringToward(bearing, yaw, isLeft));
}
