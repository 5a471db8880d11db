/*
 * Takes in the queued bodies before a step, so that each loose one has a Motion that fits its
 * colliders and the others have none. Joints are linked after all bodies are done, since a link
 * needs the final rigid bodies of both its ends.
 */
namespace Kindling.Engine.Physics;

// Keeps the solver's bodies and joints in line with the scene's.
internal sealed partial class Simulation
{
    private void SyncBodies()
    {
        var hasLimbChanged = false;
        foreach (var body in unsynced)
        {
            body.IsAwaitingSync = false;
            var before = body.Motion;
            Sync(body);
            hasLimbChanged |= body.IsLimb && body.Motion != before;
        }
        unsynced.Clear();
        // All motions are gone through, because a limb that was not queued may hang from one whose
        // rigid body was replaced.
        if (hasLimbChanged)
            motions.ForEach(Link);
    }

    private void Sync(Body body)
    {
        if (body.Motion is { } old && !(body.IsLoose && old.Fits()))
        {
            // The speed is carried over as pending, and the Sync of the new motion takes it in.
            body.PendingVelocity += old.Velocity;
            body.PendingSpin += old.Spin;
            body.Motion = null;
            motions.Remove(old);
            shapes.Discard(old.Rigid);
        }
        if (!body.IsLoose)
            return;
        (body.Motion ??= SetInMotion(body)).Sync();
        isAnyAwake = true;
    }

    private Motion SetInMotion(Body body)
    {
        var motion = new Motion(body, solver, shapes);
        // Keeps the list sorted by depth: among depths 0, 1, 1, 2 a new 1 goes in at index 3. With
        // none as shallow, the index is 0.
        motions.Insert(motions.FindLastIndex(other => other.Depth <= motion.Depth) + 1, motion);
        return motion;
    }

    private void Link(Motion motion)
    {
        if (motion.Body.Get<Joint>() is not { IsRunning: true } joint)
            return;
        // An anchor without a motion, such as a kinematic body, is replaced by the solver's fixed
        // null body.
        var anchor = joint.To?.Motion?.Rigid ?? solver.NullBody;
        if (motion.Link?.Anchor == anchor)
            return;
        motion.Link?.Break();
        motion.Link = new(joint, anchor, motion.Rigid);
    }
}
