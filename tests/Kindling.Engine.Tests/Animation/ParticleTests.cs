/*
 * Checks how many particles live, where they lie and how large they are drawn, with emitters built
 * in code and run in a TestRuntime. Some tests read the emitter's own count; the others draw the
 * stage's effects into a Plotter, which keeps the place and size of each mesh it is handed instead
 * of showing it.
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
        // In balance the count is rate times life: 30 a second for 2 s makes 60, whatever the
        // frame rate.
        Assert.InRange(smoke.Count, 59, 61);

        // Only the parent is told to stop and later to play, and the smoke below it must follow.
        // After 1 s half of the 60 are left; after 2.1 s the last has outlived its 2 s and the
        // stage holds no effect.
        flames.Stop();
        game.RunSeconds(1);
        Assert.InRange(smoke.Count, 29, 31);
        game.RunSeconds(1.1f);
        Assert.Empty(game.Runtime.Stage.Effects);

        flames.Play();
        game.RunSeconds(1);
        Assert.InRange(smoke.Count, 29, 31);
    }

    [Fact]
    public void A_burst_goes_off_once_where_the_object_was_put_and_comes_to_lie_there()
    {
        using var game = new TestRuntime();
        // The life of 3 s outlasts the run of 2 s, so all 10 chips can still be counted where they
        // came to lie.
        var chips = new Particles
        {
            Model = new(),
            Burst = 10,
            Life = new(3),
            Speed = new(2),
            Spread = new(0, 60),
            Drag = 2,
            Gravity = 10,
            Floor = 1,
        };
        game.Add("Chips", chips).Transform.Position = new(50, 1, 0);
        game.RunFrames();
        // Moved only after the burst has gone off: the chips must stay near X = 50. They come to
        // rest at Y = 0, which is the starting height of 1 less the Floor of 1.
        chips.Transform.Position = Vector3.Zero;
        game.RunSeconds(2);

        Assert.Equal(10, Drawn(game).Count);
        Assert.All(Drawn(game), place => Assert.True(MathF.Abs(place.X - 50) < 1.2f && MathF.Abs(place.Y) < 0.2f));
    }

    [Fact]
    public void Weather_fills_the_view_wherever_that_is_and_leaves_the_games_chance_alone()
    {
        float untouched;
        // Takes the first chance value of a runtime without snow. A new runtime starts Random at
        // the same point, so the value read at the end matches only if the snow drew nothing from
        // it.
        using (new TestRuntime())
            untouched = Random.Value;
        using var game = new TestRuntime();
        game.Add(
            "Snow",
            new Particles
            {
                Rate = 100,
                StartsFull = true,
                Everywhere = true,
                Model = new(),
                Area = new(20, 0, 20),
            }
        );
        game.Add("Camera", new Vector3(303, 0, 0), new Camera());
        game.RunFrames();

        var places = Drawn(game);
        // The area is 20 wide around the camera at 303, so it reaches from 293 to 313 although the
        // snow's own object was never moved there.
        Assert.Equal(293, places.Min(place => place.X), 1f);
        Assert.Equal(313, places.Max(place => place.X), 1f);
        Assert.Equal(untouched, Random.Value);
    }

    [Fact]
    public void Weather_shrinks_away_before_the_eye_so_that_none_fills_the_picture()
    {
        using var game = new TestRuntime();
        var snow = new Particles
        {
            Rate = 400,
            StartsFull = true,
            Everywhere = true,
            Model = new(),
            Area = new(10, 0, 10),
        };
        game.Add("Snow", snow);
        game.Add("Camera", new Camera());
        game.RunFrames();

        // The camera stands at the origin, so the length of a place is its distance from the eye.
        var byNearness = Plotted(game)
            .ToLookup(drawn =>
                drawn.Place.Length() switch
                {
                    < 1 => "at the lens",
                    > 4 => "far",
                    _ => "near",
                }
            );
        Assert.All(byNearness["at the lens"], drawn => Assert.Equal(0, drawn.Size, 1e-4f));
        // A lookup gives an empty group for a missing key, and the check above would pass on that
        // without having seen a flake.
        Assert.NotEmpty(byNearness["at the lens"]);
        Assert.True(
            byNearness["near"].Average(drawn => drawn.Size) < byNearness["far"].Average(drawn => drawn.Size) * 0.8f
        );
    }

    private static List<Vector3> Drawn(TestRuntime game) => Plotted(game).ConvertAll(drawn => drawn.Place);

    /// <summary>
    /// Gives one entry for each mesh drawn by any effect on the stage, so a test that counts them
    /// should have a single emitter with a model.
    /// </summary>
    private static List<(Vector3 Place, float Size)> Plotted(TestRuntime game)
    {
        var drawer = new Plotter();
        foreach (var effect in game.Runtime.Stage.Effects)
            effect.Draw(drawer);
        return drawer.Drawn;
    }

    private sealed class Plotter : IMeshDrawer
    {
        public List<(Vector3 Place, float Size)> Drawn { get; } = [];

        /// <summary>
        /// The length of the matrix's first row is the scale along X, whichever way the particle is
        /// turned.
        /// </summary>
        public void Draw(Mesh mesh, in Matrix4x4 matrix, Color tint) =>
            Drawn.Add((matrix.Translation, new Vector3(matrix.M11, matrix.M12, matrix.M13).Length()));
    }
}
