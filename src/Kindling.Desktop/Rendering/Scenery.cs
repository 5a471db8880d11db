namespace Kindling.Desktop.Rendering;

/// <summary>
/// Sorts a stage's figures into those at rest, which are merged by area and cost nothing until they are seen, and those
/// astir, which are followed every frame.
/// </summary>
internal sealed class Scenery : IDisposable
{
    private const float AreaSize = 6;
    private const int FramesToRest = 120;

    // So many figures that appear together are a place being built, and most of them will never move.
    private const int Crowd = 100;

    private readonly Dictionary<Figure, Prop> props = [];
    private readonly Dictionary<(Vector3 Block, int Layer), Area> areas = [];
    private readonly List<Prop> arrivals = [];
    private readonly BatchBuilder builder = new();
    private bool hasEmptyAreas;

    public Scenery(Stage stage)
    {
        Stage = stage;
        stage.FigureChanged += Stir;
        foreach (var figure in stage.Figures)
            Stir(figure);
    }

    /// <summary>Raised with the bounds of something when it comes to rest or stops resting.</summary>
    public event Action<Bounds>? RestChanged;

    public Stage Stage { get; }
    public List<Prop> Astir { get; } = [];
    public Dictionary<(Vector3 Block, int Layer), Area>.ValueCollection Areas => areas.Values;

    /// <summary>Once a frame, before anything is drawn.</summary>
    public void Update()
    {
        if (arrivals.Count >= Crowd)
            SettleArrivals();
        arrivals.Clear();

        var kept = 0;
        for (var i = 0; i < Astir.Count; i++)
        {
            if (StaysAstir(Astir[i]))
                Astir[kept++] = Astir[i];
        }
        Astir.RemoveRange(kept, Astir.Count - kept);
        if (hasEmptyAreas)
            DropEmptyAreas();
    }

    public void Dispose()
    {
        Stage.FigureChanged -= Stir;
        foreach (var area in Areas)
            area.Dispose();
    }

    private void Stir(Figure figure)
    {
        if (!props.TryGetValue(figure, out var prop))
        {
            props[figure] = prop = new(figure);
            arrivals.Add(prop);
            Astir.Add(prop);
        }
        else if (prop.Area is { } area)
        {
            area.Remove(prop);
            hasEmptyAreas |= area.IsEmpty;
            Astir.Add(prop);
            RestChanged?.Invoke(prop.Bounds);
        }
        prop.FramesToRest = FramesToRest;
    }

    private void SettleArrivals()
    {
        // Meshes are worked out when they are first asked for, so all the cores ask.
        arrivals.AsParallel().ForAll(prop => _ = prop.Figure.Mesh);
        arrivals.ForEach(prop => prop.FramesToRest = 0);
    }

    private bool StaysAstir(Prop prop)
    {
        if (!prop.Figure.IsShown)
        {
            props.Remove(prop.Figure);
            return false;
        }
        prop.Follow();
        if (prop.FramesToRest-- > 0 || prop.Bounds.IsEmpty)
            return true;

        var key = (Vector3.Round(prop.Bounds.Center.Flat / AreaSize), prop.Figure.Layer);
        if (!areas.TryGetValue(key, out var area))
            areas[key] = area = new(prop.Figure.Layer, builder);
        area.Add(prop);
        RestChanged?.Invoke(prop.Bounds);
        return false;
    }

    private void DropEmptyAreas()
    {
        hasEmptyAreas = false;
        foreach (var (key, area) in areas)
        {
            if (area.IsEmpty && areas.Remove(key))
                area.Dispose();
        }
    }
}
