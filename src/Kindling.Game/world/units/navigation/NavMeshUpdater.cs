namespace Kindling.Game;

/// <summary>
/// Keeps the walkable area in step with the world: rebuilt in full soon after the level starts, and in part whenever
/// a piece of movable geometry asks.
/// </summary>
public sealed class NavMeshUpdater : MainRefs
{
    /// <summary>Time for gates and bridges to restore their stored states.</summary>
    private const float FullUpdateDelay = 0.15f;
    private const float PartUpdateDelay = 0.1f;

    public List<NavSurface> navMeshSurfacesList = [];

    /// <summary>Its bounds are those of every rebuild.</summary>
    [Required]
    public Collider worldArea = null!;

    /// <summary>Whether the surfaces have been built once from the world as the stored game left it.</summary>
    public bool IsBuiltFromStoredWorld { get; private set; }

    /// <summary>What each surface was last built from, so that a part update need not collect the whole world.</summary>
    private readonly Dictionary<NavSurface, List<NavSource>> pair = [];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        DelayedUpdate(null);
        foreach (var surface in navMeshSurfacesList)
            pair[surface] = surface.CollectSources();
    }

    public void DelayedUpdate(ItemImprovement? obj) => StartRoutine(UpdateNavMeshes(obj));

    /// <summary>Drops the sources of these colliders and, when asked, takes in what now lies within the bounds.</summary>
    public void DelayedUpdate(List<Collider> colliders, Bounds bounds, bool collectSources) =>
        StartRoutine(UpdatePart([.. colliders], bounds, collectSources));

    public IEnumerable<Wait> UpdateNavMeshes(ItemImprovement? obj)
    {
        yield return Wait.Seconds(FullUpdateDelay);
        foreach (var surface in navMeshSurfacesList)
        {
            // Otherwise the next part update would bring back, as an unseen wall, whatever has gone since the start.
            pair[surface] = surface.CollectSources();
            yield return Rebuild(surface);
        }
        IsBuiltFromStoredWorld = true;
    }

    private IEnumerable<Wait> UpdatePart(HashSet<Component> dropped, Bounds region, bool collectSources)
    {
        yield return Wait.Seconds(PartUpdateDelay);
        foreach (var surface in navMeshSurfacesList)
        {
            var kept = pair[surface].Where(source => !dropped.Contains(source.Component));
            pair[surface] = [.. kept.Union(collectSources ? SourcesWithin(region, surface) : [])];
            yield return Rebuild(surface);
        }
    }

    private Wait Rebuild(NavSurface surface)
    {
        var rebuild = surface.Rebuild(pair[surface], worldArea.Bounds);
        return Wait.Until(() => rebuild.IsDone);
    }

    private IEnumerable<NavSource> SourcesWithin(Bounds region, NavSurface surface)
    {
        IEnumerable<NavModifier> modifiers =
            surface.Collects == NavCollection.Children
                ? AllInChildren<NavModifier>().Where(modifier => modifier.IsRunning)
                : Runtime.Navigation.Modifiers;
        var markups = modifiers
            .Where(modifier => surface.Layers.Contains(modifier.Owner.Layer) && modifier.Affects(surface.AgentType))
            .Select(modifier => modifier.Markup);
        return Runtime
            .Navigation.CollectSources(region, surface.Layers, surface.Geometry, surface.DefaultArea, [.. markups])
            .Where(source => !(surface.IgnoresAgents && source.Component.Get<NavAgent>() != null))
            .Where(source => !(surface.IgnoresObstacles && source.Component.Get<NavObstacle>() != null));
    }
}
