namespace Kindling.Engine.Physics;

public sealed class SphereCollider : Collider
{
    [Authored]
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>How far it is drawn out from its centre, in its own space: a sphere drawn out is a capsule.</summary>
    public Vector3 Stretch
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override Volume Measure()
    {
        var radii = Vector3.Abs(Transform.Scale * Radius);
        var radius = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));
        var start = Transform.ToWorld(Center);
        if (Stretch == Vector3.Zero)
            return Volume.Sphere(start, radius);

        // A capsule's volume stands along y, and is turned from there.
        var line = Transform.ToWorld(Center + Stretch) - start;
        var turn = Quaternion.Facing(line) * Quaternion.About(Vector3.Right, 90);
        return new(start + line / 2, turn, new(0, line.Length() / 2, 0), radius);
    }
}
