/*
 * Mirrors firm colliders into the solver as static bodies. NoteChange queues a collider once,
 * however often it changes, and Refresh then reads its latest state and moves, rebuilds or removes
 * the copy. Until then the solver still sees the old copy, so Refresh has to come before the
 * solver's step.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Kindling.Engine.Physics;

/// <summary>The solver's copies of the colliders that loose things bump into: the fixed and the kinematic ones.</summary>
internal sealed class Fixtures(World solver, ShapeRegistry shapes)
{
    private readonly Dictionary<Collider, Fixture> fixtures = [];
    private readonly List<Collider> stale = [];
    private readonly HashSet<Collider> staleSet = [];

    public int StaleCount => stale.Count;

    public void NoteChange(Collider collider)
    {
        if (staleSet.Add(collider))
            stale.Add(collider);
    }

    public void Refresh()
    {
        foreach (var collider in stale)
            Refresh(collider, collider.State);
        stale.Clear();
        staleSet.Clear();
    }

    private void Refresh(Collider collider, in ColliderState state)
    {
        if (fixtures.TryGetValue(collider, out var fixture))
        {
            if (
                state.IsFirm
                && state.Layer == fixture.Layer
                && state.Volume.IsShapedLike(fixture.Volume, ShapeRegistry.Tolerance)
            )
            {
                // The stored volume remains the one that the shape was built from, so small
                // changes of form add up and force a rebuild once they pass the tolerance.
                Place(fixture.Rigid, state.Volume);
                return;
            }
            shapes.Discard(fixture.Rigid);
            fixtures.Remove(collider);
        }
        if (!state.IsFirm)
            return;
        var rigid = solver.CreateRigidBody();
        rigid.MotionType = MotionType.Static;
        Place(rigid, state.Volume);
        // The rigid body carries the place and the turn, so the shape itself is attached without
        // either; otherwise both would count twice.
        shapes.Attach(rigid, collider, state.Volume with { Center = Vector3.Zero, Rotation = Quaternion.Identity });
        fixtures[collider] = new(rigid, state.Volume, state.Layer);
    }

    private static void Place(RigidBody rigid, in Volume volume) =>
        (rigid.Position, rigid.Orientation) = (volume.Center, volume.Rotation);

    private readonly record struct Fixture(RigidBody Rigid, Volume Volume, int Layer);
}
