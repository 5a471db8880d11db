/*
 * Checks how cameras map between world and window, which camera takes the window, and how the
 * stage reports changes to drawn figures. xUnit builds a new instance for every case, so each gets
 * its own runtime and disposes it at the end. The tests add objects to that runtime and read the
 * answers straight away; only the check on a resting figure runs frames.
 */
namespace Kindling.Tests;

public sealed class StageTests : IDisposable
{
    private readonly TestRuntime game = new();
    private readonly Model cube = TestRuntime
        .Content(("models/test.yaml", "cube: { parts: [{ box: 1 }] }"))
        .Get<Model>("test/cube");

    public void Dispose() => game.Dispose();

    // The window is 1280 by 720, and both cameras see 10 m up and down at a depth of 10 m.
    [Theory]
    [InlineData(true, 0, 0, 5, 640, 360)]
    [InlineData(true, 5, 10, 40, 820, 720)]
    [InlineData(false, 5, 10, 10, 820, 720)]
    [InlineData(false, -5, -10, 20, 550, 180)]
    public void Screen_points_count_from_the_bottom_left_and_rays_lead_back(
        bool isOrthographic,
        float x,
        float y,
        float depth,
        float screenX,
        float screenY
    )
    {
        var camera = new Camera
        {
            IsOrthographic = isOrthographic,
            HalfHeight = 10,
            FieldOfView = 90,
        };
        var eye = game.Add("Camera", new Vector3(3, 9, -4), camera).Transform;
        eye.Euler = new(45, -30, 0);
        var point = eye.ToWorld(new(x, y, depth));
        // Scaling and switching off come after the point is placed, so neither may alter the
        // projection or the ray. At 36 pixels to the metre, 5 m to the right gives 640 + 180 =
        // 820. In perspective at depth 20 it is 18 pixels, so -5 m gives 550.
        eye.LocalScale = new(2);
        eye.Owner.SetActive(false);

        Assert.Equal(0, camera.WorldToScreen(point).DistanceTo(new(screenX, screenY, depth)), 0.01f);
        var ray = camera.RayThrough(new(screenX, screenY));
        // The straight distance to the point serves as the way along the ray, which holds only for
        // a direction of length one.
        Assert.Equal(0, ray.At(ray.Origin.DistanceTo(point)).DistanceTo(point), 0.01f);
    }

    [Fact]
    public void A_film_camera_takes_the_window_while_the_main_camera_stays_the_main_one()
    {
        var (main, film) = (new Camera(), new Camera());
        game.Scene.Add(new("Main", main) { Tag = Camera.MainTag });
        game.Add("Film", film);
        // Added last, yet it must not take the window, because it has a target of its own.
        game.Add("Preview", new Camera { Target = new() });
        Assert.Equal((film, main), (game.Runtime.Stage.WindowCamera, Camera.Main));

        film.Owner.SetActive(false);
        Assert.Same(main, game.Runtime.Stage.WindowCamera);
    }

    [Theory]
    [InlineData(0, 10, 0, true)]
    [InlineData(7.7f, 10, 0, true)]
    [InlineData(9, 10, 0, false)]
    [InlineData(0, -10, 0, false)]
    [InlineData(0, 10, 15, false)]
    public void A_model_is_on_screen_while_any_of_it_is_in_view(float x, float z, int layer, bool isSeen)
    {
        // The mask alone decides the last case: its cube stands where the first one is seen, but
        // on layer 15.
        game.Add("Camera", new Camera { Mask = LayerMask.AllBut(15) });
        var view = new ModelView { Model = cube };
        game.Add("Cube", new Vector3(x, 0, z), view).Layer = layer;
        Assert.Equal(isSeen, view.IsOnScreen);
    }

    [Fact]
    public void The_stage_reports_every_change_to_a_figure_and_nothing_while_it_rests()
    {
        var view = new ModelView { Model = cube };
        var parent = game.Add("Parent");
        parent.AddChild(new("Cube", view));
        var figure = Assert.Single(game.Runtime.Stage.Figures);
        var isReported = false;
        game.Runtime.Stage.FigureChanged += changed => isReported |= changed == figure;

        Assert.False(Reports(() => game.RunFrames(5)));
        Assert.True(Reports(() => parent.Transform.Position += Vector3.Up));
        Assert.True(Reports(() => parent.Transform.Position += Vector3.Up));
        Assert.True(Reports(() => view.Tint = Color.Black));
        Assert.True(Reports(() => view.Owner.Layer = 3));
        Assert.True(Reports(() => parent.SetActive(false)));
        Assert.False(figure.IsShown);
        Assert.Empty(game.Runtime.Stage.Figures);

        // Clears the flag right before the change, so that only events raised by the change itself
        // count.
        bool Reports(Action change)
        {
            _ = figure.DrawnMatrix;
            isReported = false;
            change();
            return isReported;
        }
    }
}
