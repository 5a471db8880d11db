/*
 * Sets up a floor and an orthographic camera, then places objects before that camera for a
 * picture. Things enter through Add, whose stands go to Frame for a single subject, or as exhibits
 * to Arrange or LineUp. Those three aim the shared camera first, because placement casts rays
 * through it. Both layouts also subscribe caption drawing to the window's Painted event, and the
 * handlers stay subscribed, so a second layout would draw over the first one's captions.
 */
using Kindling.Desktop.Hosting;
using Raylib = Raylib_cs.Raylib;

namespace Kindling.Workshop.Shots;

/// <param name="Stand">As <see cref="Studio.Add"/> answered it.</param>
internal sealed record Exhibit(SceneObject Stand, string Caption);

/// <summary>A plain floor and a camera, for looking at things on their own.</summary>
internal sealed class Studio
{
    private const float MetresPerCell = 3;
    private const float MetresPerFigure = 2.3f;
    private const float CaptionPixels = 26;
    private const float CellFill = 0.84f;

    private readonly Scene scene;
    private readonly GameWindow window;
    private readonly Camera camera;

    public Studio(Scene scene, GameWindow window, Vector2? turn)
    {
        (this.scene, this.window) = (scene, window);
        camera = AddCamera(scene, turn ?? new(30, -30));
        camera.Background = new(0.75f, 0.8f, 0.74f);
        scene.Add(new("Floor", new ModelView { Model = Runtime.Current.Content.Get<Model>("studio/floor") }));
    }

    /// <summary>An orthographic camera that takes the window from any other.</summary>
    public static Camera AddCamera(Scene scene, Vector2 turn)
    {
        // The negative near plane keeps things behind the camera in view, since Aim backs it off
        // by only 12 units.
        var camera = new Camera
        {
            IsOrthographic = true,
            Priority = int.MaxValue,
            Near = -300,
        };
        scene.Add(new("Shot camera", camera)).Transform.Euler = new(turn, 0);
        return camera;
    }

    /// <summary>
    /// Moves the camera without turning it, so the point lands in the centre of the picture.
    /// </summary>
    public static void Aim(Camera camera, Vector3 point, float halfHeight) =>
        (camera.Transform.Position, camera.HalfHeight) = (point - camera.Transform.Forward * 12, halfHeight);

    /// <summary>Makes something on a stand that turns its front to the camera, and answers the stand.</summary>
    public SceneObject Add(Func<Transform, SceneObject> make)
    {
        // Layouts move and scale this parent, leaving the made object's own transform alone.
        var stand = scene.Add(new("Stand"));
        stand.Transform.Euler = new(0, 180, 0);
        make(stand.Transform).SetActive(true);
        return stand;
    }

    /// <summary>Fills the picture with one thing, which keeps its place and size.</summary>
    public void Frame(SceneObject stand, float? halfHeight)
    {
        var seen = BoundsOf(stand, camera.View);
        if (seen.IsEmpty)
            seen = Bounds.Around(Vector3.Transform(Vector3.Up, camera.View), new(4));
        // Width is converted to the height it would need: at 1600x900, a thing 4 wide and 1 high
        // needs 2.25, giving a half height of about 1.34.
        var fitting = MathF.Max(seen.Size.Y, seen.Size.X * window.Size.Y / window.Size.X) / 2 / CellFill;
        Aim(camera, camera.Transform.ToWorld(seen.Center), halfHeight ?? fitting);
    }

    /// <summary>Lays things out in rows, each scaled to fill its cell, over its caption.</summary>
    public void Arrange(List<Exhibit> exhibits)
    {
        // Picks the column count with the largest shorter cell side. Five exhibits at 1600x900
        // give 300 for two columns, 450 for three and 400 for four, so three wins. The list must
        // not be empty, or MaxBy throws.
        var columns = Enumerable.Range(1, exhibits.Count).MaxBy(count => ShorterSide(CellOf(count)));
        var cell = CellOf(columns);
        var metresPerPixel = MetresPerCell / ShorterSide(cell);
        Aim(camera, Vector3.Zero, window.Size.Y / 2 * metresPerPixel);
        foreach (var (index, exhibit) in exhibits.Index())
        {
            // Bottom centre of the cell, in pixels counted down from the top.
            var foot = new Vector2(index % columns + 0.5f, index / columns + 1) * cell;
            var room = cell with { Y = cell.Y - CaptionPixels };
            // Rays count Y up from the bottom, hence the flip; the caption strip is left out of
            // the room.
            var middle = new Vector2(foot.X, window.Size.Y - foot.Y + CaptionPixels + room.Y / 2);
            Fit(exhibit.Stand, middle, room * metresPerPixel * CellFill);
            window.Painted += () => WriteCaption(exhibit.Caption, foot);
        }

        Vector2 CellOf(int count) => window.Size / new Vector2(count, MathF.Ceiling((float)exhibits.Count / count));

        static float ShorterSide(Vector2 size) => MathF.Min(size.X, size.Y);
    }

    /// <summary>Stands things in rows at their true size, so that one can be compared with the next.</summary>
    public void LineUp(List<Exhibit> exhibits, int columns, float? halfHeight)
    {
        var cell = window.Size / new Vector2(columns, MathF.Ceiling((float)exhibits.Count / columns));
        Aim(
            camera,
            Vector3.Zero,
            halfHeight ?? window.Size.Y / 2 * MetresPerFigure / MathF.Min(cell.X, cell.Y - CaptionPixels)
        );
        foreach (var (index, exhibit) in exhibits.Index())
        {
            var foot = new Vector2(index % columns + 0.5f, index / columns + 1) * cell;
            var ray = camera.RayThrough(new(foot.X, window.Size.Y - foot.Y + CaptionPixels + cell.Y / 12));
            // Follows the ray to height zero, which needs a camera that looks down.
            exhibit.Stand.Transform.Position = ray.At(-ray.Origin.Y / ray.Direction.Y);
            window.Painted += () => WriteCaption(exhibit.Caption, foot);
        }
    }

    /// <summary>
    /// The space decides the axes: the camera's view measures apparent size, identity measures in
    /// world axes. Views without a model add nothing.
    /// </summary>
    private static Bounds BoundsOf(SceneObject stand, Matrix4x4 space) =>
        stand
            .AllInChildren<ModelView>()
            .Select(view => view.Model?.Mesh.BoundsIn(view.Transform.Matrix * space) ?? Bounds.Empty)
            .Aggregate(Bounds.Empty, (all, one) => all.Including(one));

    private static void WriteCaption(string caption, Vector2 foot)
    {
        const int FontSize = 10;
        foreach (var (index, line) in caption.Split('\n').Index())
        {
            var left = (int)foot.X - Raylib.MeasureText(line, FontSize) / 2;
            Raylib.DrawText(
                line,
                left,
                (int)(foot.Y - CaptionPixels) + index * (FontSize + 1),
                FontSize,
                Raylib_cs.Color.Black
            );
        }
    }

    private void Fit(SceneObject stand, Vector2 screenPoint, Vector2 room)
    {
        var size = BoundsOf(stand, camera.View).Size;
        if (size.X <= 0)
            return;
        stand.Transform.LocalScale *= MathF.Min(room.X / size.X, room.Y / size.Y);
        // Rests the lowest point at height zero; this must follow scaling, which shifts that
        // point.
        stand.Transform.Position += Vector3.Down * BoundsOf(stand, Matrix4x4.Identity).Min.Y;

        // Slid over the floor until its middle lies on the ray.
        var middle = camera.Transform.ToWorld(BoundsOf(stand, camera.View).Center);
        var ray = camera.RayThrough(screenPoint);
        // On a downward ray, matching the middle's height makes the slide horizontal, so the stand
        // stays on the floor: from height 6 to 1 at slope -0.5 is distance 10. Near level that
        // division would blow up, so the ray's closest point serves instead, and the stand may
        // leave the floor.
        var distance =
            ray.Direction.Y < -0.05f
                ? (middle.Y - ray.Origin.Y) / ray.Direction.Y
                : Vector3.Dot(middle - ray.Origin, ray.Direction);
        stand.Transform.Position += ray.At(distance) - middle;
    }
}
