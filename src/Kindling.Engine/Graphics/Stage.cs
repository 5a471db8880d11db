namespace Kindling.Engine.Graphics;

/// <summary>Everything that is to be seen in the world just now. The host draws it.</summary>
public sealed class Stage
{
    private readonly HashSet<FigureView> views = [];
    private readonly List<IDrawnEachFrame> effects = [];
    private readonly Lighting daylight = new();

    /// <summary>Raised when a figure appears, moves, changes its look or disappears.</summary>
    public event Action<Figure>? FigureChanged;

    public IEnumerable<Figure> Figures => views.SelectMany(view => view.Figures);
    public IReadOnlyList<IDrawnEachFrame> Effects => effects;

    /// <summary>The running cameras, in the order in which they were switched on.</summary>
    public IReadOnlyList<Camera> Cameras => RunningCameras;

    /// <summary>The camera that the window shows: of the highest priority, the one switched on last.</summary>
    public Camera? WindowCamera
    {
        get
        {
            Camera? shown = null;
            foreach (var camera in RunningCameras)
            {
                if (camera.Target == null && camera.Priority >= (shown?.Priority ?? int.MinValue))
                    shown = camera;
            }
            return shown;
        }
    }

    /// <summary>The light that was switched on last, or plain daylight.</summary>
    public Lighting Lighting => RunningLights is [.., var last] ? last : daylight;

    internal List<Camera> RunningCameras { get; } = [];
    internal List<Lighting> RunningLights { get; } = [];
    internal Camera? MainCamera { get; set; }

    public void Add(IDrawnEachFrame effect)
    {
        if (!effects.Contains(effect))
            effects.Add(effect);
    }

    public void Remove(IDrawnEachFrame effect) => effects.Remove(effect);

    internal void Show(FigureView view, bool isShown)
    {
        if (isShown)
            views.Add(view);
        else
            views.Remove(view);
        Touch(view);
    }

    internal void Touch(FigureView view)
    {
        if (FigureChanged == null)
            return;
        foreach (var figure in view.Figures)
            FigureChanged(figure);
    }
}
