namespace Kindling.Engine.Scenes;

// Physics steps and frames do not keep time with each other. So what the last step moved is drawn part of the way
// from where it was, by how far the frame has come toward the next step.
public sealed partial class Transform
{
    // A longer move within one step is a jump, which must not be seen in passing.
    private const float LongestBlendedMove = 1.5f;

    private Trail<Vector3> positionTrail;
    private Trail<Quaternion> rotationTrail;

    /// <summary>Where this frame shows the object. Whatever follows it on screen should use this.</summary>
    public Vector3 DrawnPosition => DrawnMatrix.Translation;

    /// <summary>From local space into the world, as this frame shows it.</summary>
    public Matrix4x4 DrawnMatrix
    {
        get
        {
            if (!IsBlending)
                return Matrix;
            var fraction = Runtime.Clock.StepFraction;
            var position =
                positionTrail.IsFresh && positionTrail.Before.DistanceTo(localPosition) < LongestBlendedMove
                    ? Vector3.Lerp(positionTrail.Before, localPosition, fraction)
                    : localPosition;
            var turn = rotationTrail.IsFresh
                ? Quaternion.Slerp(rotationTrail.Before, localRotation, fraction)
                : localRotation;
            return Compose(position, turn, LocalScale) * (Parent?.DrawnMatrix ?? Matrix4x4.Identity);
        }
    }

    private bool IsBlending => positionTrail.IsFresh || rotationTrail.IsFresh || Parent is { IsBlending: true };

    /// <summary>Shows the object where it is now, not on its way there.</summary>
    public void SkipBlending() => (positionTrail, rotationTrail) = (default, default);

    /// <summary>The value that something had before the physics step that last changed it.</summary>
    private struct Trail<T>
        where T : struct
    {
        private long step;

        public T Before { get; private set; }
        public readonly bool IsFresh => step != 0 && step == Runtime.Clock.PhysicsSteps;

        public void Leave(T old)
        {
            if (!Runtime.IsInPhysicsStep)
                step = 0;
            else if (!IsFresh)
                (step, Before) = (Runtime.Clock.PhysicsSteps, old);
        }
    }
}
