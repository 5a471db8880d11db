/*
 * Runs particle systems for a set time and checks how many particles live and where they are
 * drawn. Counts come from the component, places from Corners, which gathers vertices from the
 * whole runtime around a focus point. Each test makes and disposes its own runtime.
 */
namespace Kindling.Engine.Tests;

public sealed class ParticleTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_plume_flows_at_its_rate_and_dies_away_once_stopped(int framesPerSecond)
    {
        using var game = new TestRuntime(framesPerSecond: framesPerSecond);
        var (flames, smoke) = (new Particles { Rate = 5 }, new Particles { Rate = 30, Life = new(2) });
        game.Add("Fire", flames).AddChild(new("Smoke", smoke));
        game.RunSeconds(5);
        // 30 a second, each living 2 s, settle at 60. One second after the stop half remain, and
        // after 2.1 s none. Stop and Play are called on the parent alone, so they must reach the
        // child as well.
        Assert.InRange(smoke.Count, 59, 61);

        flames.Stop();
        game.RunSeconds(1);
        Assert.InRange(smoke.Count, 29, 31);
        game.RunSeconds(1.1f);
        Assert.Empty(Corners(game));

        flames.Play();
        game.RunSeconds(1);
        Assert.InRange(smoke.Count, 29, 31);
    }

    [Fact]
    public void A_burst_goes_off_once_where_the_object_was_put_and_comes_to_lie_there()
    {
        using var game = new TestRuntime();
        var chips = new Particles
        {
            Burst = 10,
            Life = new(3),
            Speed = new(2),
            Spread = new(0, 60),
            Drag = 2,
            Gravity = 10,
            Floor = 1,
        };
        // The place is written after the object joins the scene but before the first frame, and
        // the burst must start there. A floor of 1 under y = 1 means the chips lie at y = 0.
        game.Add("Chips", chips).Transform.Position = new(50, 1, 0);
        game.RunFrames();
        chips.Transform.Position = Vector3.Zero;
        game.RunSeconds(2);

        Assert.Equal(10, chips.Count);
        Assert.All(Corners(game), corner => Assert.True(MathF.Abs(corner.X - 50) < 1.2f && MathF.Abs(corner.Y) < 0.2f));
    }

    [Fact]
    public void Weather_fills_the_view_wherever_that_is_and_leaves_the_games_chance_alone()
    {
        float untouched;
        // Takes the first random value of a fresh runtime. Getting the same value after the snow
        // has run shows that the particles do not use up the game's random numbers.
        using (new TestRuntime())
            untouched = Random.Value;
        using var game = new TestRuntime();
        game.Add(
            "Snow",
            new Particles
            {
                Rate = 100,
                StartsFull = true,
                IsEverywhere = true,
                Area = new(20, 0, 20),
            }
        );
        game.RunFrames();

        // Half of the 20 m area lies on each side of the focus, so x runs from 293 to 313.
        var corners = Corners(game, focus: new(303, 0, 0));
        Assert.Equal(293, corners.Min(corner => corner.X), 1f);
        Assert.Equal(313, corners.Max(corner => corner.X), 1f);
        Assert.Equal(untouched, Random.Value);
    }

    private static List<Vector3> Corners(TestRuntime game, Vector3 focus = default)
    {
        var triangles = new List<ParticleVertex>();
        game.Runtime.Animation.CollectParticles(triangles, LayerMask.All, focus);
        return [.. triangles.Select(vertex => vertex.Position)];
    }
}
