namespace Kindling.Engine.Navigation;

/// <summary>Which objects a surface is built from.</summary>
public enum NavCollection
{
    All,
    Volume,
    Children,
}

/// <summary>The walkable area of a scene, built from its ground and solid colliders when the scene starts.</summary>
[Authored]
public sealed class NavSurface : Component, IChecked
{
    // How long a scene has to ask for its first rebuild, before the area as built is taken for the truth.
    private const float SecondsToRestore = 0.5f;

    private readonly Queue<NavRebuild> rebuilds = [];

    public int AgentType { get; set; }
    public NavCollection Collects { get; set; }

    /// <summary>With <see cref="Size"/>, the volume that is collected.</summary>
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = new(10);
    public LayerMask Layers { get; set; } = LayerMask.All;
    public NavGeometry Geometry { get; set; }
    public NavArea DefaultArea { get; set; }
    public bool IgnoresAgents { get; set; } = true;
    public bool IgnoresObstacles { get; set; } = true;

    public float AgentRadius { get; set; } = 0.3f;
    public float AgentHeight { get; set; } = 1.8f;
    public float StepHeight { get; set; } = 0.35f;

    /// <summary>In degrees.</summary>
    public float SteepestSlope { get; set; } = 40;

    internal NavMap? Map { get; private set; }

    private Bounds Region =>
        Collects == NavCollection.Volume
            ? Bounds.Around(Center, Size).Transformed(Transform.Matrix)
            : new(new(float.NegativeInfinity), new(float.PositiveInfinity));

    protected override void OnEnable() => Runtime.Navigation.Add(this);

    protected override void OnFirstFrame()
    {
        var map = Build();
        After(
            SecondsToRestore,
            () =>
            {
                if (rebuilds.Count == 0 && map.IsProvisional)
                    map.Confirm();
            }
        );
    }

    protected override void OnDisable()
    {
        Runtime.Navigation.Remove(this);
        while (rebuilds.TryDequeue(out var rebuild))
            rebuild.IsDone = true;
    }

    /// <summary>Everything that it would be built from now, by its own settings.</summary>
    public List<NavSource> CollectSources()
    {
        var markups =
            from modifier in Runtime.Navigation.Modifiers
            where Layers.Contains(modifier.Owner.Layer) && modifier.Affects(AgentType)
            select modifier.Markup;
        var sources = Runtime.Navigation.CollectSources(Region, Layers, Geometry, DefaultArea, [.. markups]);
        sources.RemoveAll(source => !Takes(source.Component));
        return sources;
    }

    /// <summary>Starts building the area anew within these bounds, once the rebuilds asked for earlier have ended.</summary>
    public NavRebuild Rebuild(IEnumerable<NavSource> sources, Bounds bounds)
    {
        var rebuild = new NavRebuild(Build(), sources, bounds) { IsDone = !IsRunning };
        if (IsRunning)
            rebuilds.Enqueue(rebuild);
        return rebuild;
    }

    public void Check(Inspection inspection)
    {
        if (AgentRadius is < NavTile.Spacing or > 1)
            inspection.Fault($"expected an agent radius from {NavTile.Spacing} to 1");
        if (StepHeight >= AgentHeight || AgentHeight <= 0)
            inspection.Fault("expected an agent that is higher than its step");
    }

    internal NavMap Build()
    {
        if (Map != null)
            return Map;
        Map = new(new(AgentRadius, AgentHeight, StepHeight, SteepestSlope), Runtime.Navigation.Cuts);
        new NavRebuild(Map, CollectSources(), Region).Finish();
        return Map;
    }

    internal void AdvanceRebuild()
    {
        if (!rebuilds.TryPeek(out var rebuild))
            return;
        rebuild.Advance();
        if (!rebuild.IsDone)
            return;
        rebuilds.Dequeue();
        Map!.Confirm();
    }

    private bool Takes(Component source) =>
        (Collects != NavCollection.Children || source.Transform.IsWithin(Transform))
        && !IsIgnored(source)
        && !(source is Collider { State.Body: { } body } && IsIgnored(body));

    private bool IsIgnored(Component part) =>
        (IgnoresAgents && part.Get<NavAgent>() != null) || (IgnoresObstacles && part.Get<NavObstacle>() != null);
}
