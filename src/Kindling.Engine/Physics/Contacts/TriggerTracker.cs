/*
 * Keeps a list of the colliders that changed since the last Detect, then tests each against the
 * triggers, and for a trigger also the solids, around it. Overlaps are confirmed with the base
 * tracker, and contacts that were not confirmed are ended afterwards. Collider.MovedFrom serves
 * both as the mark of being listed and as the start of the sweep. It has to stay set until
 * EndUnconfirmed is done, because WasTested reads it.
 */
namespace Kindling.Engine.Physics;

/// <summary>Finds trigger contacts. Only what has moved or changed is tested again.</summary>
internal sealed class TriggerTracker(PhysicsWorld world) : ContactTracker<ITriggerListener>
{
    // A longer move within one step is a jump, which touches nothing on the way.
    private const float LongestSweep = 3;
    private const float ShortestStride = 0.1f;

    private readonly List<Collider> moved = [];
    private readonly List<Collider> nearby = [];

    public void NoteChange(Collider collider, in ColliderState before)
    {
        if (collider.MovedFrom != null)
            return;
        // The first change sets the start, so several moves before one Detect are swept as one. A
        // collider that was absent, or whose Order changed, starts from its present volume, so no
        // sweep begins at a place that no longer counts.
        collider.MovedFrom = before.IsPresent && before.Order == collider.Order ? before.Volume : collider.State.Volume;
        moved.Add(collider);
    }

    public void Detect()
    {
        foreach (var collider in moved)
        {
            // An absent collider confirms nothing, yet its contacts still count as tested, which
            // lets them end.
            if (collider.State.IsPresent)
                Test(collider);
        }
        EndUnconfirmed();
        foreach (var collider in moved)
            collider.MovedFrom = null;
        moved.Clear();
    }

    protected override bool IsListening(Collider collider) => collider.State.HearsTriggers;

    protected override bool WasTested(Contact contact) =>
        contact.One.MovedFrom != null || contact.Other.MovedFrom != null;

    protected override void Tell(ITriggerListener listener, Phase phase, Contact contact, Collider other)
    {
        if (phase == Phase.Enter)
            listener.OnTriggerEnter(other);
        else if (phase == Phase.Stay)
            listener.OnTriggerStay(other);
        else
            listener.OnTriggerExit(other);
    }

    private void Test(Collider collider)
    {
        ref var state = ref collider.State;
        var from = collider.MovedFrom!.Value;

        // At a low frame rate, a swung hit box can be on one side of its target and then on the other.
        var travel = from.Center.DistanceTo(state.Volume.Center);
        var stride = MathF.Max(state.Volume.InnerRadius, ShortestStride);
        // With an inner radius of 0.25 and a travel of 1 there are 4 strides. A travel shorter
        // than one stride gives 0, and so no sweep.
        var strides = state.IsTrigger && travel < LongestSweep ? (int)(travel / stride) : 0;
        var reach = strides > 0 ? state.Bounds.Including(from.Bounds) : state.Bounds;

        nearby.Clear();
        world.Triggers.Collect(reach, nearby);
        if (state.IsTrigger)
            world.Solids.Collect(reach, nearby);
        foreach (var other in nearby)
        {
            if (!AreReported(state, other.State))
                continue;
            var known = ContactOf(collider, other);
            // When both colliders of a pair have moved, the pair can come up twice, and the second
            // time it is passed over.
            if (known is { IsConfirmed: true })
                continue;
            // The sweep can begin a contact but not prolong one: a known contact lasts only if the
            // two overlap where the move ended.
            if (other.Overlaps(state.Volume) || (known == null && Passed(from, state.Volume, strides, other)))
                Confirm(collider, other);
        }
    }

    private bool AreReported(in ColliderState one, in ColliderState other) =>
        (one.HearsTriggers || other.HearsTriggers)
        && one.Body != other.Body
        && world.Contacts.Touch(one.Layer, other.Layer);

    private static bool Passed(in Volume from, in Volume to, int strides, Collider other)
    {
        for (var i = 1; i <= strides; i++)
        {
            // Four strides give shares of 0.2, 0.4, 0.6 and 0.8. The end of the move is left out
            // because Test has already tried it.
            var share = i / (strides + 1f);
            var between = to with
            {
                Center = Vector3.Lerp(from.Center, to.Center, share),
                Rotation = Quaternion.Slerp(from.Rotation, to.Rotation, share),
            };
            if (other.Overlaps(between))
                return true;
        }
        return false;
    }
}
