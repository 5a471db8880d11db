namespace Kindling.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

// Queries see triggers and every move made so far. With no mask they see all layers.
public sealed partial class PhysicsWorld
{
    private const float LongestRay = 1000;

    private readonly List<Collider> candidates = [];
    private readonly List<RayHit> hits = [];

    /// <summary>The nearest hit. A ray does not hit a collider that it starts inside.</summary>
    public bool Raycast(Ray ray, float length, out RayHit hit, LayerMask? layers = null)
    {
        Cast(ray, length, layers);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    /// <summary>Every hit, nearest first.</summary>
    public List<RayHit> RaycastAll(Ray ray, float length, LayerMask? layers = null)
    {
        Cast(ray, length, layers);
        return [.. hits];
    }

    /// <summary>Fills the list with the colliders that overlap a sphere, in the order in which they were switched on.</summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius, List<Collider> found, LayerMask? layers = null)
    {
        found.Clear();
        if (!center.IsAllFinite || !(radius >= 0))
            return found;
        var sphere = Volume.Sphere(center, radius);
        foreach (var collider in Near(new(center - new Vector3(radius), center + new Vector3(radius))))
        {
            if (IsOn(layers, collider) && collider.Overlaps(sphere))
                InsertInOrder(found, collider);
        }
        return found;
    }

    /// <summary>The colliders whose bounds overlap these. The list is good until the next query.</summary>
    internal List<Collider> Near(in Bounds bounds)
    {
        Settle();
        candidates.Clear();
        Solids.Collect(bounds, candidates);
        Triggers.Collect(bounds, candidates);
        return candidates;
    }

    private static bool IsOn(LayerMask? layers, Collider collider) => layers?.Contains(collider.State.Layer) ?? true;

    private static void InsertInOrder(List<Collider> colliders, Collider added)
    {
        var place = colliders.Count;
        while (place > 0 && colliders[place - 1].Order > added.Order)
            place--;
        colliders.Insert(place, added);
    }

    private void Cast(Ray ray, float length, LayerMask? layers)
    {
        hits.Clear();
        if (!ray.Origin.IsAllFinite || ray.Direction == Vector3.Zero || !(length > 0))
            return;
        length = MathF.Min(length, LongestRay);
        foreach (var collider in Near(Bounds.Empty.Including(ray.Origin).Including(ray.At(length))))
        {
            if (IsOn(layers, collider) && collider.Raycast(ray, length, out var distance, out var normal))
                hits.Add(new(collider, ray.At(distance), normal, distance));
        }
        hits.Sort(static (a, b) => (a.Distance, a.Collider.Order).CompareTo((b.Distance, b.Collider.Order)));
    }
}
