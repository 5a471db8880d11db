using Jitter2;

namespace Kindling.Engine.Physics;

/// <summary>
/// Tells the solver where loose things meet the ground. Asking for heights is cheaper than giving it a mesh, and
/// nothing can pass through, however fast it flies.
/// </summary>
internal sealed class GroundContacts(GroundCollider ground, PhysicsWorld world)
{
    // Points are reported from this far above the ground, so that a resting thing keeps all of its own.
    private const float Margin = 0.015f;

    public GroundCollider Ground => ground;
    public ulong Id { get; } = World.RequestId();

    public void Register(Motion motion)
    {
        var solids = motion.Body.Solids;
        for (var i = 0; i < solids.Count; i++)
        {
            ref var state = ref solids[i].State;
            if (ground.Covers(state.Volume.Center) && world.Contacts.Touch(state.Layer, ground.State.Layer))
                Register(motion, motion.Rigid.Shapes[i].ShapeId, state.Volume);
        }
    }

    private void Register(Motion motion, ulong shapeId, in Volume volume)
    {
        var normal = ground.NormalAt(volume.Center);
        var reach = Margin + MathF.Max(-Vector3.Dot(motion.Velocity, normal), 0) * Time.PhysicsStep;
        if (ground.HeightAbove(volume.Center) * normal.Y > volume.OuterRadius + reach)
            return;

        // A box has eight corners, a capsule two ends and a sphere one centre.
        var corners =
            volume.Radius == 0 ? 8
            : volume.IsSphere ? 1
            : 2;
        for (var corner = 0; corner < corners; corner++)
        {
            var side = new Vector3((corner & 2) - 1, (corner & 1) * 2 - 1, (corner & 4) / 2 - 1);
            var point = volume.Center + volume.Rotation * (volume.Core * side) - normal * volume.Radius;
            var gap = ground.HeightAbove(point) * normal.Y;
            if (gap >= reach)
                continue;
            var solver = motion.Rigid.World;
            solver.RegisterContact(Id, shapeId, solver.NullBody, motion.Rigid, point - normal * gap, point, normal);
        }
    }
}
