namespace Kindling.Engine.Space;

/// <summary>Space is left-handed: x right, y up, z forward, one unit a metre.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-6f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction at length 1, or zero when there is none.</summary>
        public Vector3 Normalized =>
            vector.Length() is > ShortestDirection and < float.PositiveInfinity and var length
                ? vector / length
                : Vector3.Zero;

        public bool IsAllFinite => float.IsFinite(vector.X + vector.Y + vector.Z);

        /// <summary>The same vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Scalar.DegreesPerRadian;

        public Vector3 MovedTowards(Vector3 target, float maxStep) =>
            vector.DistanceTo(target) <= maxStep ? target : vector + (target - vector).Normalized * maxStep;
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1, or zero when there is none.</summary>
        public Vector2 Normalized => new Vector3(vector, 0).Normalized.XY;

        /// <summary>Reads x and y as a place on the ground plan.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);
    }
}
