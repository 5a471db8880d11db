namespace Kindling.Engine.Space;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Of length 1, or zero for a ray that points nowhere.</summary>
    public Vector3 Direction { get; } = Direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;
}
