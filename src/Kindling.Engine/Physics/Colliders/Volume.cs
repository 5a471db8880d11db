using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kindling.Engine.Physics;

/// <summary>
/// A box grown by a radius. With no radius it is a plain box, with no core a sphere, and with a line for a core a
/// capsule, so one set of sums serves every collider.
/// </summary>
/// <param name="Core">Half the size of the box.</param>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Core, float Radius)
    : ISupportMappable
{
    public bool IsSphere => Core == Vector3.Zero;

    /// <summary>The radius of the smallest ball about its centre that holds it.</summary>
    public float OuterRadius => Core.Length() + Radius;

    /// <summary>The radius of the largest ball that it holds.</summary>
    public float InnerRadius => MathF.Min(Core.X, MathF.Min(Core.Y, Core.Z)) + Radius;

    public Bounds Bounds
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            var reach =
                Vector3.Abs(axes.X.AsVector3()) * Core.X
                + Vector3.Abs(axes.Y.AsVector3()) * Core.Y
                + Vector3.Abs(axes.Z.AsVector3()) * Core.Z
                + new Vector3(Radius);
            return new(Center - reach, Center + reach);
        }
    }

    public static Volume Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public static Volume Box(Transform transform, Vector3 center, Vector3 size) =>
        new(transform.ToWorld(center), transform.Rotation, Vector3.Abs(size * transform.Scale) / 2, 0);

    public Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Center);

    public Vector3 NearestInCore(Vector3 point) => Center + Rotation * Vector3.Clamp(ToLocal(point), -Core, Core);

    /// <summary>From the surface. Nothing inside is further than zero.</summary>
    public float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(ToLocal(point)) - Core, Vector3.Zero).Length() - Radius;

    /// <summary>The point that lies furthest along a direction of length 1.</summary>
    public Vector3 Extreme(Vector3 direction) =>
        Center + Rotation * Vector3.CopySign(Core, Quaternion.Conjugate(Rotation) * direction) + direction * Radius;

    public bool Overlaps(in Volume other)
    {
        // The balls in and about the other settle most cases, and every case of a sphere.
        if (Vector3.DistanceSquared(Center, other.Center) <= other.Radius * other.Radius)
            return true;
        var distance = DistanceTo(other.Center);
        if (distance <= other.InnerRadius)
            return true;
        return distance <= other.OuterRadius
            && other.DistanceTo(Center) <= OuterRadius
            && (IsSphere || NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center));
    }

    /// <summary>A ray that starts inside does not hit.</summary>
    public bool Raycast(Ray ray, out float distance, out Vector3 normal)
    {
        var hits = NarrowPhase.RayCast(this, Rotation, Center, ray.Origin, ray.Direction, out distance, out var facing);
        normal = facing;
        return hits && distance > 0;
    }

    /// <summary>Of the same form, wherever it is.</summary>
    public bool IsShapedLike(in Volume other, float tolerance) =>
        Core.DistanceTo(other.Core) + MathF.Abs(Radius - other.Radius) <= tolerance;

    /// <summary>Of the same form and in the same place, to within about that many metres.</summary>
    public bool IsLike(in Volume other, float tolerance)
    {
        var turn = (Quaternion.Conjugate(Rotation) * other.Rotation).AsVector4().AsVector3().Length() * 2;
        return IsShapedLike(other, tolerance) && Center.DistanceTo(other.Center) + turn * Core.Length() <= tolerance;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Core, direction) + ((Vector3)direction).Normalized * Radius;

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;
}
