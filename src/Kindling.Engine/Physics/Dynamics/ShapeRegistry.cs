using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kindling.Engine.Physics;

/// <summary>Makes the solver's shapes, and knows the collider that each one stands for.</summary>
internal sealed class ShapeRegistry(PhysicsWorld world)
{
    /// <summary>Smaller changes of form, in metres, are rounding noise.</summary>
    public const float Tolerance = 0.002f;

    // The solver cannot work with a shape of no thickness.
    private const float LeastHalfSize = 0.005f;

    private readonly Dictionary<ulong, Collider> colliders = [];

    public Collider? this[ulong id] => colliders.GetValueOrDefault(id);

    public void Name(ulong id, Collider collider) => colliders[id] = collider;

    public void Forget(ulong id) => colliders.Remove(id);

    /// <param name="volume">In the space of the solver's body.</param>
    public RigidBodyShape Attach(RigidBody rigid, Collider collider, in Volume volume)
    {
        var radius = MathF.Max(volume.Radius, LeastHalfSize);
        RigidBodyShape shape =
            volume.Radius == 0 ? new BoxShape(Vector3.Max(volume.Core, new(LeastHalfSize)) * 2)
            : volume.IsSphere ? new SphereShape(radius)
            : new CapsuleShape(radius, volume.Core.Y * 2);
        if (!volume.IsLike(volume with { Center = Vector3.Zero, Rotation = Quaternion.Identity }, Tolerance))
            shape = new TransformedShape(shape, volume.Center, JMatrix.CreateFromQuaternion(volume.Rotation));
        Name(shape.ShapeId, collider);
        rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        return shape;
    }

    public void Discard(RigidBody rigid)
    {
        foreach (var shape in rigid.Shapes)
            Forget(shape.ShapeId);
        rigid.World.Remove(rigid);
    }

    /// <summary>The solver's filter. Pairs that it refuses are never looked at again.</summary>
    public bool MayCollide(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        this[((Shape)first).ShapeId] is { } one
        && this[((Shape)second).ShapeId] is { } other
        && (one.State.IsLoose || other.State.IsLoose)
        && one.State.Body != other.State.Body
        && world.Contacts.Touch(one.State.Layer, other.State.Layer)
        && !HangsFrom(one.State.Body, other.State.Body)
        && !HangsFrom(other.State.Body, one.State.Body);

    private static bool HangsFrom(Body? limb, Body? anchor) =>
        anchor != null && limb is { IsLimb: true } && limb.Get<Joint>()?.To == anchor;
}
