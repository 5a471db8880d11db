/*
 * Finds what the asked name stands for and puts it in the running scene. Stage tries one kind
 * after another; each method returns null, before it has added anything, when the name is not its
 * own, and the first to return an action wins. Run keeps that action while the game runs and calls
 * it just before the picture, so the camera is aimed at things as they then stand. Scenes are seen
 * by a level camera, while templates and models go through a Studio.
 */
using Kindling.Desktop.Hosting;

namespace Kindling.Workshop.Shots;

// Each kind of subject is staged in its own way, and answers what aims the camera just before the picture.
internal sealed partial class Shot
{
    private static readonly Vector2 LevelTurn = new(45, -30);

    /// <summary>
    /// The order settles shared names. A panel is also a template, so panels go first; a folder
    /// name that fits both models and sprites shows the models.
    /// </summary>
    private Action Stage() =>
        StageScene()
        ?? StagePanel()
        ?? StageTemplate()
        ?? StageModels()
        ?? StageSprites()
        ?? StageTemplates()
        ?? StageClips()
        ?? throw new HostException(
            $"There is no scene, template, clip, model or sprite \"{options.Name}\", nor a file or folder of them."
        );

    /// <summary>The asset of the name asked for, or all in the file or folder of that name.</summary>
    private List<T> Find<T>(string folder)
        where T : Asset =>
        [
            .. from name in Content.Names<T>()
            where $"{name}/".StartsWith($"{options.Name}/") || $"{folder}/{name}/".StartsWith($"{options.Name}/")
            select Content.Get<T>(name),
        ];

    private Action? StageScene()
    {
        // When nothing matches, the default pair has a null key, which is the test below.
        var name = Content
            .Settings.Scenes.FirstOrDefault(scene => scene.Key == options.Name || scene.Value == options.Name)
            .Key;
        if (name == null)
            return null;
        GameContent.Begin(runtime, name);
        return AimAtScene;
    }

    private void AimAtScene()
    {
        var shown = runtime.Stage.WindowCamera;
        // With no angle, place or zoom asked for, the scene's own camera takes the picture
        // untouched.
        if (shown != null && options is { At: null, Turn: null, Zoom: null })
            return;
        var middle = shown?.RayThrough(window.Size / 2);
        // Where the middle of the view meets height 0: from a height of 10 with a downward slope
        // of -0.5, that is 20 along the ray. A ray that is level or rises never gets there, so the
        // origin is used.
        var place =
            options.At ?? (middle is { Direction.Y: < 0 } ray ? ray.At(-ray.Origin.Y / ray.Direction.Y).XZ : default);
        var height = runtime.Scene.Find<IGround>()?.HeightAt(place) ?? 0;
        var camera = Studio.AddCamera(runtime.Scene, options.Turn ?? LevelTurn);
        camera.Mask = shown?.Mask ?? LayerMask.All;
        Studio.Aim(camera, place.AtHeight(height), options.Zoom ?? camera.HalfHeight);
    }

    private Action? StageTemplate()
    {
        // The name must end with the template's own, so a folder that holds just one template is
        // still shown as a sheet by StageTemplates.
        if (Find<Template>("templates") is not [var template] || !options.Name.EndsWith(template.Name))
            return null;
        var studio = new Studio(runtime.Scene, window, options.Turn);
        var subject = studio.Add(template.Spawn);
        return () => studio.Frame(subject, options.Zoom);
    }

    private Action? StageModels()
    {
        var models = Find<Model>("models");
        if (models.Count == 0)
            return null;
        var studio = new Studio(runtime.Scene, window, options.Turn);
        List<Exhibit> exhibits = models is [var only]
            ?
            [
                Show(only, Describe(only), 0),
                Show(only, "its right", 90),
                Show(only, "its back", 180),
                Show(only, "its left", 270),
            ]
            : models.ConvertAll(model => Show(model, Describe(model), 0));
        return () => studio.Arrange(exhibits);

        Exhibit Show(Model model, string caption, float yaw)
        {
            var view = new SceneObject(model.Name, new ModelView { Model = model });
            // Turning the model by minus the yaw shows the side that a viewer walking round it by
            // the yaw would see.
            view.Transform.LocalEuler = new(0, -yaw, 0);
            return new(studio.Add(stand => stand.Owner.AddChild(view)), caption);
        }

        static string Describe(Model model) =>
            $"{model.Name}\n{model.Bounds.Size.X:0.#}x{model.Bounds.Size.Y:0.#}x{model.Bounds.Size.Z:0.#} m, {model.Mesh.TriangleCount} tris";
    }

    private Action? StageTemplates()
    {
        var templates = Find<Template>("templates");
        if (templates.Count == 0)
            return null;
        var studio = new Studio(runtime.Scene, window, options.Turn);
        var exhibits = templates.ConvertAll(template => new Exhibit(studio.Add(template.Spawn), template.Name));
        return () => studio.Arrange(exhibits);
    }
}
