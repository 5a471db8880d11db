namespace Kindling.Engine.Space;

/// <summary>
/// Euler angles are degrees, applied about z, then x, then y. Positive yaw turns forward toward +x, and positive
/// pitch looks down.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

        public static Quaternion FromEuler(Vector3 degrees)
        {
            var radians = degrees * Scalar.RadiansPerDegree;
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.RadiansPerDegree));

        /// <summary>Faces along a direction without rolling. No direction gives no rotation.</summary>
        public static Quaternion Facing(Vector3 direction)
        {
            var unit = direction.Normalized;
            return Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(unit.X, unit.Z),
                MathF.Atan2(-unit.Y, unit.XZ.Length()),
                roll: 0
            );
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The angles about x, y and z, each from 0 to 360.</summary>
        public Vector3 Euler
        {
            get
            {
                var axes = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(axes.M31 * axes.M31 + axes.M33 * axes.M33);
                var pitch = MathF.Atan2(-axes.M32, level);

                // Looking straight up or down, yaw and roll are one and the same turn.
                var (yaw, roll) =
                    level > 1e-4f
                        ? (MathF.Atan2(axes.M31, axes.M33), MathF.Atan2(axes.M12, axes.M22))
                        : (MathF.Atan2(-axes.M13, axes.M11), 0);
                return new(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
            }
        }

        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1)) * Scalar.DegreesPerRadian;

        public Quaternion TurnedTowards(Quaternion target, float maxDegrees)
        {
            var angle = rotation.AngleTo(target);
            return angle <= maxDegrees ? target : Quaternion.Slerp(rotation, target, maxDegrees / angle);
        }
    }

    // Rounding noise just below zero must read as 0, not as 360.
    private static float ToDegrees(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Scalar.WrapAngle(radians * Scalar.DegreesPerRadian);
}
