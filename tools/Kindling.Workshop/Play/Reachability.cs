namespace Kindling.Workshop.Play;

/// <summary>Which errands are worth setting out on. What has been found out is trusted for a while.</summary>
internal sealed class Reachability(Level level)
{
    /// <summary>A little less than the distance at which the player starts to work.</summary>
    public const float WorkingReach = 0.95f;

    private const float TrustSeconds = 3;
    private const float ShelfSeconds = 12;

    private readonly Dictionary<Component, (bool IsOpen, double Until)> known = [];
    private readonly List<Collider> touched = [];
    private readonly NavPath path = new();

    public bool Allows(Errand errand)
    {
        if (!errand.Target.Owner.IsActiveInScene && errand.Reach == null)
            return false;
        if (!known.TryGetValue(errand.Target, out var finding) || finding.Until < Time.Elapsed)
        {
            level.Game.Navigation.FindPath(level.Position, errand.Target.Transform.Position, path);
            var isOpen =
                level.Player.IsSeated || IsThere(errand, path.Corners.LastOrDefault(level.Position), slack: 0.3f);
            known[errand.Target] = finding = (isOpen, Time.Elapsed + TrustSeconds);
        }
        return finding.IsOpen;
    }

    /// <summary>Leaves alone for a while something that has not answered to being stood at.</summary>
    public void Shelve(Component target) => known[target] = (false, Time.Elapsed + ShelfSeconds);

    public bool IsThere(Errand errand, Vector3 position, float slack = 0)
    {
        // Height is left out, since loot that is still in the air will come down.
        if (errand.Reach is { } reach)
            return (errand.Target.Transform.Position - position).Flat.Length() < reach + slack;
        foreach (var collider in level.Game.Physics.OverlapSphere(position, WorkingReach + slack, touched))
        {
            if ((collider.Get<ColliderContainerHelper>()?.container?.Owner ?? collider.Owner) == errand.Target.Owner)
                return true;
        }
        return false;
    }
}
