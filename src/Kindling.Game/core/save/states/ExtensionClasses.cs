/*
 * Converts positions and Euler angles field by field between the runtime's vector and the plain
 * struct held in saved states, so that PlacedState can store and restore a transform.
 */
namespace Kindling.Game;

/// <summary>Vectors into and out of their stored form.</summary>
public static class ExtensionClasses
{
    public static Vector3Serialized ConvertToVector3Serialized(this Vector3 vector) =>
        new()
        {
            x = vector.X,
            y = vector.Y,
            z = vector.Z,
        };

    public static Vector3 ConvertToVector3(this Vector3Serialized stored) => new(stored.x, stored.y, stored.z);

    public static bool IsVector3SerializedEqualToZero(this Vector3Serialized stored) =>
        stored.ConvertToVector3() == Vector3.Zero;
}
