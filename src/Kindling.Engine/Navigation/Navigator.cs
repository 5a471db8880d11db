namespace Kindling.Engine.Navigation;

/// <summary>The walkable areas of the running game, and the agents on them.</summary>
public sealed class Navigator
{
    private readonly List<NavSurface> surfaces = [];
    private readonly List<NavModifier> modifiers = [];
    private readonly PathQueue paths = new();
    private readonly PathSearch query = new();

    /// <summary>Those that are active and enabled.</summary>
    public IReadOnlyList<NavModifier> Modifiers => modifiers;

    internal List<NavAgent> Agents { get; } = [];
    internal ObstacleCuts Cuts { get; } = new();

    /// <summary>Finds the walkable point nearest to a point, if there is one within the radius.</summary>
    public bool TrySample(Vector3 point, float radius, out Vector3 found, int agentType = 0)
    {
        found = point;
        return MapFor(agentType)?.TryFindNearest(point, radius, region: null, out found) ?? false;
    }

    /// <summary>
    /// Fills a path at once, however long that takes, and answers whether it reaches the goal. It has no corners when
    /// nothing is walkable.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, NavPath path, int agentType = 0)
    {
        path.Clear();
        if (MapFor(agentType) is not { } map)
            return false;
        var budget = int.MaxValue;
        query.Begin(map, from, to);
        query.Advance(ref budget);
        query.WriteTo(path);
        return path.ReachesGoal;
    }

    /// <summary>What stands within the bounds. Triggers and loose bodies are never sources.</summary>
    public List<NavSource> CollectSources(
        Bounds bounds,
        LayerMask layers,
        NavGeometry geometry,
        NavArea defaultArea,
        IReadOnlyList<NavMarkup> markups
    )
    {
        var marked = markups.DistinctBy(markup => markup.Root).ToDictionary(markup => markup.Root);
        var sources = new List<NavSource>();
        foreach (var (component, volume) in geometry == NavGeometry.Colliders ? CollidersIn(bounds) : ModelsIn(bounds))
        {
            var markup = NearestMarkup(component.Transform, marked);
            if (layers.Contains(component.Owner.Layer) && !markup.IgnoreFromBuild)
                sources.Add(new(component, volume, markup.OverridesArea ? markup.Area : defaultArea));
        }
        return sources;
    }

    internal void Add(NavAgent agent) => Agents.Add(agent);

    internal void Remove(NavAgent agent) => Agents.Remove(agent);

    internal void Add(NavSurface surface) => surfaces.Add(surface);

    internal void Remove(NavSurface surface) => surfaces.Remove(surface);

    internal void Add(NavModifier modifier) => modifiers.Add(modifier);

    internal void Remove(NavModifier modifier) => modifiers.Remove(modifier);

    /// <summary>The area for a type of agent as it is now, built first if its scene has only just started.</summary>
    internal NavMap? MapFor(int agentType)
    {
        SurfaceFor(agentType)?.Build();
        return BuiltMapFor(agentType);
    }

    internal NavMap? BuiltMapFor(int agentType)
    {
        var map = SurfaceFor(agentType)?.Map;
        map?.Refresh();
        return map;
    }

    internal void ConstrainAgents()
    {
        foreach (var agent in Agents)
            agent.Constrain(BuiltMapFor(agent.AgentType));
    }

    internal void Advance(float seconds)
    {
        Cuts.Settle();
        foreach (var surface in surfaces)
            surface.AdvanceRebuild();
        ConstrainAgents();
        foreach (var agent in Agents)
            agent.Plan(paths);
        paths.Advance();
        foreach (var agent in Agents)
            agent.Walk(seconds);
    }

    private static IEnumerable<(Component Component, Volume Volume)> CollidersIn(Bounds bounds) =>
        from collider in Runtime.Current.Physics.Near(bounds)
        where collider.State.IsFirm
        select ((Component)collider, collider.State.Volume);

    // The ground is no model, and counts either way.
    private static IEnumerable<(Component, Volume)> ModelsIn(Bounds bounds)
    {
        var grounds = CollidersIn(bounds).Where(source => source.Component is GroundCollider);
        var models =
            from view in Runtime.Current.Scene.FindAll<ModelView>()
            where view.IsRunning && view.Model != null && view.Bounds.Overlaps(bounds)
            let box = view.Model!.Bounds
            select ((Component)view, Volume.Box(view.Transform, box.Center, box.Size));
        return grounds.Concat(models);
    }

    private static NavMarkup NearestMarkup(Transform? place, Dictionary<Transform, NavMarkup> marked)
    {
        for (; place != null && marked.Count > 0; place = place.Parent)
        {
            if (marked.TryGetValue(place, out var markup))
                return markup;
        }
        return default;
    }

    private NavSurface? SurfaceFor(int agentType)
    {
        foreach (var surface in surfaces)
        {
            if (surface.AgentType == agentType)
                return surface;
        }
        return null;
    }
}
