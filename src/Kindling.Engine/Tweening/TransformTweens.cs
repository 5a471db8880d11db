/*
 * Builds each tween from a function that takes the start value and the share t and gives the new
 * value. Five private helpers tie such a function to one property of the transform: position or
 * rotation, in world or local space, or local scale. Hop, Spring and OnPath shape the jumps,
 * punches and paths, and depend on nothing but their arguments.
 */
namespace Kindling.Engine.Tweening;

/// <summary>Moves, turns and scales. Angles are Euler degrees.</summary>
public static class TransformTweens
{
    extension(Transform target)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Move(target, seconds, (from, t) => Vector3.Lerp(from, position, t));

        // Only Y comes from the start value. X and Z are read afresh at each step, so another
        // tween may move them at the same time; the other single-axis methods work likewise.
        public Tween MoveYTo(float y, float seconds) =>
            Move(target, seconds, (from, t) => target.Position with { Y = float.Lerp(from.Y, y, t) });

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            MoveLocally(target, seconds, (from, t) => Vector3.Lerp(from, position, t));

        public Tween MoveLocalXTo(float x, float seconds) =>
            MoveLocally(target, seconds, (from, t) => target.LocalPosition with { X = float.Lerp(from.X, x, t) });

        public Tween MoveLocalYTo(float y, float seconds) =>
            MoveLocally(target, seconds, (from, t) => target.LocalPosition with { Y = float.Lerp(from.Y, y, t) });

        /// <summary>Moves in a number of equal hops.</summary>
        public Tween JumpTo(Vector3 position, float height, int jumps, float seconds) =>
            Move(target, seconds, (from, t) => Vector3.Lerp(from, position, t) + Vector3.Up * height * Hop(t * jumps));

        /// <summary>Follows a cubic Bézier path from the present position. Its points come in threes: end, first control, second control.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector3> points, float seconds) =>
            Move(target, seconds, (from, t) => OnPath(from, points, t));

        /// <summary>Turns the shortest way.</summary>
        public Tween RotateTo(Vector3 angles, float seconds) =>
            Turn(target, seconds, (from, t) => Quaternion.Slerp(from, Quaternion.FromEuler(angles), t));

        /// <summary>Turns the shortest way.</summary>
        public Tween RotateLocalTo(Vector3 angles, float seconds) =>
            TurnLocally(target, seconds, (from, t) => Quaternion.Slerp(from, Quaternion.FromEuler(angles), t));

        /// <summary>Adds any number of turns about the object's own axes.</summary>
        public Tween RotateBy(Vector3 angles, float seconds) =>
            TurnLocally(target, seconds, (from, t) => from * Quaternion.FromEuler(angles * t));

        /// <summary>Adds any number of turns about the world's axes.</summary>
        public Tween RotateWorldBy(Vector3 angles, float seconds) =>
            Turn(target, seconds, (from, t) => Quaternion.FromEuler(angles * t) * from);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Resize(target, seconds, (from, t) => Vector3.Lerp(from, scale, t));

        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleYTo(float y, float seconds) =>
            Resize(target, seconds, (from, t) => target.LocalScale with { Y = float.Lerp(from.Y, y, t) });

        /// <summary>Springs out and back to rest. Elasticity, from 0 to 1, is how far it swings to the other side.</summary>
        public Tween PunchPosition(Vector3 offset, float seconds, int vibrations = 10, float elasticity = 1) =>
            MoveLocally(target, seconds, (rest, t) => rest + offset * Spring(t, vibrations * seconds, elasticity));

        /// <inheritdoc cref="PunchPosition"/>
        public Tween PunchRotation(Vector3 angles, float seconds, int vibrations = 10, float elasticity = 1) =>
            TurnLocally(
                target,
                seconds,
                (rest, t) => rest * Quaternion.FromEuler(angles * Spring(t, vibrations * seconds, elasticity))
            );
    }

    /// <summary>
    /// Passes the start position to the given function and assigns what it returns, so that
    /// function must give a whole position and not an offset. The helpers below do the same for
    /// their own property.
    /// </summary>
    private static ValueTween<Vector3> Move(Transform target, float seconds, Func<Vector3, float, Vector3> at) =>
        new(target, seconds, () => target.Position, (start, t) => target.Position = at(start, t));

    private static ValueTween<Vector3> MoveLocally(Transform target, float seconds, Func<Vector3, float, Vector3> at) =>
        new(target, seconds, () => target.LocalPosition, (start, t) => target.LocalPosition = at(start, t));

    private static ValueTween<Vector3> Resize(Transform target, float seconds, Func<Vector3, float, Vector3> at) =>
        new(target, seconds, () => target.LocalScale, (start, t) => target.LocalScale = at(start, t));

    private static ValueTween<Quaternion> Turn(
        Transform target,
        float seconds,
        Func<Quaternion, float, Quaternion> at
    ) => new(target, seconds, () => target.Rotation, (start, t) => target.Rotation = at(start, t));

    private static ValueTween<Quaternion> TurnLocally(
        Transform target,
        float seconds,
        Func<Quaternion, float, Quaternion> at
    ) => new(target, seconds, () => target.LocalRotation, (start, t) => target.LocalRotation = at(start, t));

    /// <summary>
    /// A parabola over the fraction of the present hop: 0 at each whole number and 1 halfway. With
    /// 2 jumps, t = 0.25 gives 0.5 hops and the full height, and t = 0.5 gives 1 hop and touches
    /// the ground.
    /// </summary>
    private static float Hop(float hops) => 4 * (hops % 1) * (1 - hops % 1);

    /// <summary>
    /// Gives the share of the punch at t, fading to 0 at the end. With 5 swings, t = 0.1 gives 0.9;
    /// t = 0.3 gives -0.7, which an elasticity of 0.5 halves to -0.35.
    /// </summary>
    private static float Spring(float t, float swings, float elasticity)
    {
        // Each swing is half a sine wave. The callers pass vibrations times seconds, so 10 over
        // 0.5 seconds makes 5. At least 2 keeps one swing out and one to the other side, however
        // short the tween.
        var swing = float.SinPi(t * MathF.Max(MathF.Floor(swings), 2)) * (1 - t);
        return swing < 0 ? swing * elasticity : swing;
    }

    private static Vector3 OnPath(Vector3 start, IReadOnlyList<Vector3> points, float share)
    {
        // One or two points left over after the last full three are ignored, and with no full
        // three the target stays at its start.
        var curves = points.Count / 3;
        if (curves == 0)
            return start;
        // Each curve gets an equal share of the time, whatever its length. With 6 points, a share
        // of 0.75 gives 1.5, so curve 1 at t = 0.5. A share of 1 would give curve 2, past the end;
        // clamped to curve 1 it gives t = 1, the last end point.
        var curve = Math.Clamp((int)(share * curves), 0, curves - 1);
        // A later curve starts at the end point of the one before it, which leads its group of
        // three, so the path has no gaps.
        var from = curve == 0 ? start : points[3 * curve - 3];
        var (end, first, second) = (points[3 * curve], points[3 * curve + 1], points[3 * curve + 2]);
        var t = share * curves - curve;
        var rest = 1 - t;
        // The cubic Bézier sum with shared factors taken out: the weights are rest³, 3·rest²·t,
        // 3·rest·t² and t³, for from, first, second and end.
        return rest * rest * (rest * from + 3 * t * first) + t * t * (3 * rest * second + t * end);
    }
}
