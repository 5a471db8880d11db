namespace Kindling.Workshop.Play;

/// <summary>
/// Where someone who walks up to a thing stops: just outside what is drawn of it, on a side from which it can be got
/// at, since a wall of its own does not stand between.
/// </summary>
internal sealed class Approach
{
    /// <summary>The player's own reach: the work starts when a collider of the thing is this near his feet.</summary>
    public const float Reach = 1;

    /// <summary>How far from what is drawn a player stops: his body's width from it at least.</summary>
    public const float NearestStop = 0.35f;

    /// <summary>At most, beside it: a step away.</summary>
    public const float FarthestStop = 0.9f;

    /// <summary>
    /// At most, on the side toward the camera, which looks down at it: there his head seems to touch it on the screen
    /// while his feet are still this far in front of it.
    /// </summary>
    public const float FarthestStopBefore = 1.7f;

    private const float Step = 0.05f;

    private static readonly List<Collider> Touched = [];

    private readonly Component target;
    private readonly Runtime game;
    private readonly Vector2 towardCamera;

    public Approach(Component target, Runtime game)
    {
        (this.target, this.game) = (target, game);
        towardCamera = Camera.Main is { } camera ? (-camera.Transform.Forward.XZ).Normalized : Vector2.Zero;
        var ground = game.Navigation.TrySample(target.Transform.Position, 3, out var floor) ? floor.Y : 0;
        Footprint = Footprint.Of(target, ground);
    }

    public Footprint Footprint { get; }

    /// <summary>Whether a collider of the target lies within the reach of someone standing there.</summary>
    public static bool Reaches(Component target, Vector3 position, float reach = Reach)
    {
        foreach (var collider in Runtime.Current.Physics.OverlapSphere(position, reach, Touched))
        {
            if ((collider.Get<ColliderContainerHelper>()?.container?.Owner ?? collider.Owner) == target.Owner)
                return true;
        }
        return false;
    }

    /// <summary>How far from what is drawn one coming from that way may stop and take it that he stands beside it.</summary>
    public float FarthestStopFrom(Vector2 way) =>
        FarthestStop + (FarthestStopBefore - FarthestStop) * MathF.Max(0, Vector2.Dot(way.Normalized, towardCamera));

    /// <summary>Where one coming from that way stops at that distance, if it can be stood on and worked from.</summary>
    public Vector3? StopFrom(Vector2 way, float gap)
    {
        if (Footprint.IsEmpty)
            return null;
        var beside = Footprint.Beside(way, gap).AtHeight(target.Transform.Position.Y);
        if (!game.Navigation.TrySample(beside, 0.5f, out var stop) || stop.Flat.DistanceTo(beside.Flat) > Step)
            return null;
        return IsOpenFrom(stop) ? stop : null;
    }

    /// <summary>Whether, walking straight at the thing from there, one would come within its reach at all.</summary>
    private bool IsOpenFrom(Vector3 stop)
    {
        var middle = Footprint.Middle.AtHeight(stop.Y);
        for (var point = stop; ; point = point.MovedTowards(middle, Step))
        {
            if (Reaches(target, point))
                return true;
            if (point.Flat.DistanceTo(middle.Flat) < Step || !game.Navigation.TrySample(point, Step, out _))
                return false;
        }
    }
}
