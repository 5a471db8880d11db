namespace Kindling.Game;

/// <summary>Geometry that appears, moves or goes. The bounds of its own collider are where new sources are looked for.</summary>
public sealed class GeometryHelperForNavMeshUpdater : Component
{
    /// <summary>Never counted as its geometry.</summary>
    public List<Collider> exceptCollidersList = [];

    /// <summary>Counted besides the colliders on and below its object.</summary>
    public List<Collider> includeCollidersList = [];

    /// <summary>The colliders whose sources the next update drops.</summary>
    private List<Collider> collectedList = [];

    // A quest step may show the geometry and ask for the update before the first frame.
    private NavMeshUpdater? navMeshUpdater => field ??= Scene.Find<NavMeshUpdater>();

    protected override void OnFirstFrame() => StartRoutine(RememberColliders());

    /// <summary>Ask with false once the geometry has gone, and with true once it has moved or appeared.</summary>
    public void UpdateGeometry(bool collectNewColliders)
    {
        if (Get<Collider>() is not { } region)
        {
            Log.Error("Bounds collider not set");
            return;
        }
        navMeshUpdater?.DelayedUpdate(collectedList, region.Bounds, collectNewColliders);
        collectedList = collectNewColliders ? PresentColliders() : [];
    }

    private IEnumerable<Wait> RememberColliders()
    {
        yield return Wait.EndOfFrame;
        collectedList = PresentColliders();
    }

    private List<Collider> PresentColliders() =>
        [.. AllInChildren<Collider>().Concat(includeCollidersList).Except(exceptCollidersList)];
}
