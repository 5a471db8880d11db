using Jitter2.Dynamics;

namespace Kindling.Engine.Physics;

internal sealed partial class Simulation
{
    private const int ContactsPerPair = 4;

    /// <summary>Hands over the collisions of the last step that somebody listens for.</summary>
    public void FindCollisions(CollisionTracker tracker)
    {
        foreach (var motion in motions)
        {
            if (!motion.IsAwake)
                continue;
            foreach (var arbiter in motion.Rigid.Contacts)
                FindCollision(arbiter, tracker);
        }
    }

    private void FindCollision(Arbiter arbiter, CollisionTracker tracker)
    {
        ref var data = ref arbiter.Handle.Data;
        if (
            shapes[data.Key.Key1] is not { } first
            || shapes[data.Key.Key2] is not { } second
            || !(first.State.HearsCollisions || second.State.HearsCollisions)
        )
            return;

        // The solver also keeps points that are only about to touch. Those that do touch carry a load.
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (var i = 0; i < ContactsPerPair; i++)
        {
            var wasSolved = (data.UsageMask & (1 << (ContactsPerPair + i))) != 0;
            if (wasSolved && points[i].Impulse > 0)
            {
                tracker.Note(second, first, arbiter.Body2.Position + points[i].RelativePosition2, points[i].Normal);
                return;
            }
        }
    }
}
