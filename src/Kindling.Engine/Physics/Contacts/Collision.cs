namespace Kindling.Engine.Physics;

/// <summary>A touch between two solids, as one of them sees it. Its details change with the next report.</summary>
public sealed class Collision
{
    /// <summary>The other side.</summary>
    public Collider Collider { get; private set; } = null!;

    public Vector3 Point { get; private set; }

    /// <summary>Points away from the other side.</summary>
    public Vector3 Normal { get; private set; }

    internal Collision Describe(Collider other, Vector3 point, Vector3 normal)
    {
        (Collider, Point, Normal) = (other, point, normal);
        return this;
    }
}
