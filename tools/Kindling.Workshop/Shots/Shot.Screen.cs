/*
 * Stages what belongs on the screen rather than in the world: a single panel, or a sheet of
 * sprites with captions. Both stand on a plain coloured backdrop canvas, and both return an action
 * that does nothing, since no camera needs aiming; null would mean that the name is not theirs.
 * StagePanel strips the panel before it enters the scene, while StageSprites picks the grid that
 * gives the largest cells.
 */
namespace Kindling.Workshop.Shots;

// Panels and sprites are shown on a canvas of their own.
internal sealed partial class Shot
{
    private const float CaptionHeight = 30;

    private static readonly Color Meadow = new(0.49f, 0.7f, 0.4f);

    /// <summary>As it is authored: the game's own components would need a level about them, so they are left out.</summary>
    private Action? StagePanel()
    {
        if (
            Content
                .Names<Template>()
                .FirstOrDefault(name => options.Name == name || options.Name == $"templates/{name}")
            is not { } found
        )
            return null;
        var template = Content.Get<Template>(found);
        // A template with no screen rectangle, or with a model in it, is left to StageTemplate,
        // which Stage tries next.
        if (
            template.Root.InChildren<ScreenRect>(includeInactive: true) == null
            || template.Root.InChildren<ModelView>() != null
        )
            return null;

        var canvas = Backdrop();
        var panel = template.Spawn(canvas.Transform);
        // This comes before the panel is switched on and added to the scene, so the components
        // removed here take no part in the frames that follow.
        foreach (var component in panel.AllInChildren<Component>(includeInactive: true).Where(NeedsLevel))
            component.RemoveNow();
        panel.SetActive(true);
        // A panel with its own canvas becomes a root of the scene; any other stays a child of the
        // backdrop and needs its canvas.
        if (panel.Get<Canvas>() != null)
        {
            panel.Transform.SetParent(null, keepWorldPose: false);
            runtime.Scene.Add(panel);
        }
        runtime.Scene.Add(canvas);
        return () => { };

        static bool NeedsLevel(Component component) =>
            component.GetType().Assembly != typeof(Component).Assembly && component is not (ILayoutElement or Button);
    }

    private Action? StageSprites()
    {
        var sprites = Find<Sprite>("sprites");
        if (sprites.Count == 0)
            return null;
        var room = window.Size / Canvas.ScaleIn(window.Size);
        // Tries each column count and keeps the one with the largest square cell. For 5 sprites in
        // a room of 800 by 600, 2 columns give min(400, 200) = 200, 3 give min(267, 300) = 267 and
        // 4 give min(200, 300) = 200, so 3 wins.
        var columns = Enumerable.Range(1, sprites.Count).MaxBy(CellOf);
        var sheet = runtime.Scene.Add(Backdrop());
        sheet.Add(new Stack { Flow = Flow.Right, PerLine = columns });
        sprites.ForEach(sprite => sheet.AddChild(Specimen(sprite, CellOf(columns))));
        return () => { };

        float CellOf(int count) => MathF.Min(room.X / count, room.Y / MathF.Ceiling((float)sprites.Count / count));
    }

    private static SceneObject Backdrop() =>
        new("Backdrop", new ScreenRect(), new Canvas { Order = -1 }, new Image { Color = Meadow });

    private static SceneObject Specimen(Sprite sprite, float side)
    {
        var cell = new SceneObject(sprite.Name, new ScreenRect { Size = new(side) });
        var frame = new ScreenRect { Anchor = Anchor.Fill, Margin = new(10, 10, 10, CaptionHeight) };
        var strip = new ScreenRect { Anchor = Anchor.FillBottom, Size = new(CaptionHeight) };
        var caption = new Label
        {
            Text = sprite.Name,
            FontSize = 20,
            Color = Color.Black,
            Weight = Weight.Regular,
            Wraps = false,
        };
        cell.AddChild(new("Picture", frame, new Image { Sprite = sprite }));
        cell.AddChild(new("Caption", strip, caption));
        return cell;
    }
}
