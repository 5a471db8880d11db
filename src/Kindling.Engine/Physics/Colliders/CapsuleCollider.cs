/*
 * Measures a capsule as a line grown by a radius, both taken from the object's scale.
 */
namespace Kindling.Engine.Physics;

public sealed class CapsuleCollider : Collider
{
    [Authored]
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Authored]
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    [Authored]
    public Axis Axis
    {
        get;
        set => Reshape(ref field, value);
    } = Axis.Y;

    internal override Volume Measure()
    {
        var scale = Vector3.Abs(Transform.Scale);
        var along = (int)Axis;
        // Both axes across the line share one radius, so the larger scale wins: with along at 1
        // and scale (2, 1, 3), radius 0.5 becomes 1.5.
        var radius = MathF.Abs(Radius) * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        // Height includes the round ends: at scale 1, height 2 and radius 0.5 leave 0.5, and a
        // height within two radii leaves 0, a sphere.
        var halfLine = MathF.Max(Height * scale[along] / 2 - radius, 0);

        // Every capsule's volume stands along y, and is turned from there.
        var turn = Axis switch
        {
            Axis.X => Transform.Rotation * Quaternion.About(Vector3.Forward, 90),
            Axis.Z => Transform.Rotation * Quaternion.About(Vector3.Right, 90),
            _ => Transform.Rotation,
        };
        return new(Transform.ToWorld(Center), turn, new(0, halfLine, 0), radius);
    }
}
