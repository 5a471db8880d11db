namespace Kindling.Engine.Physics;

public sealed class SphereCollider : Collider
{
    [Authored]
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Volume Measure()
    {
        var radii = Vector3.Abs(Transform.Scale * Radius);
        return Volume.Sphere(Transform.ToWorld(Center), MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)));
    }
}
