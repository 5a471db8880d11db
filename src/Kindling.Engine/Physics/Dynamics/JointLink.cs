/*
 * Ties a limb's rigid body to its anchor with a ball socket at the joint's position, then limits
 * its turning by a hinge, or else by a cone and a twist range. Constraints are collected as they
 * are made, so that Break can take them out of the solver together.
 */
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Kindling.Engine.Physics;

/// <summary>The constraints that stand for a joint while its body is loose.</summary>
internal sealed class JointLink
{
    private readonly List<Constraint> constraints = [];
    private readonly RigidBody limb;

    public JointLink(Joint joint, RigidBody anchor, RigidBody limb)
    {
        (Anchor, this.limb) = (anchor, limb);
        Add<BallSocket>().Initialize(joint.Transform.Position);

        // Limits count from the pose in which they are made, so the limb is held at rest for that moment.
        var pose = limb.Orientation;
        // RestTurn is relative to the body that the limb hangs from, so that body's present
        // rotation turns it back into a world rotation.
        var rest = Quaternion.Normalize((joint.To?.Transform.Rotation ?? Quaternion.Identity) * joint.RestTurn);
        limb.Orientation = rest;
        Limit(joint, rest);
        limb.Orientation = pose;
    }

    public RigidBody Anchor { get; }

    public void Break()
    {
        // Removing a rigid body also removes its constraints, so some may already be gone by now.
        foreach (var constraint in constraints.Where(constraint => constraint.IsValid))
            limb.World.Remove(constraint);
    }

    private void Limit(Joint joint, Quaternion rest)
    {
        // A hinge of 0 to 0 means that there is none. With a hinge, Axis, Swing and Twist are not
        // used.
        if (joint.Hinge != Vector2.Zero)
        {
            Add<HingeAngle>().Initialize(rest * Vector3.Right, AngularLimit.FromDegree(joint.Hinge.X, joint.Hinge.Y));
            return;
        }
        var axis = rest * (joint.Axis.Normalized == Vector3.Zero ? Vector3.Up : joint.Axis.Normalized);
        // A swing of 0 becomes 1 degree, and one of 200 becomes 179.
        Add<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, Math.Clamp(joint.Swing, 1, 179)));
        Add<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-joint.Twist, joint.Twist));
    }

    private T Add<T>()
        where T : Constraint, new()
    {
        var constraint = limb.World.CreateConstraint<T>(Anchor, limb);
        constraints.Add(constraint);
        return constraint;
    }
}
