/*
 * Turns Size into a box volume; setting a new Size notes a change through Reshape.
 */
namespace Kindling.Engine.Physics;

public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Volume Measure() => Volume.Box(Transform, Center, Size);
}
