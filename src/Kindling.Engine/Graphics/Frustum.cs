namespace Kindling.Engine.Graphics;

/// <summary>The part of the world that a view holds.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 axes = Matrix4x4.Transpose(viewProjection);

    /// <summary>May answer true for a box just outside a corner, but never false for one that is seen.</summary>
    public bool Touches(Bounds box) =>
        !box.IsEmpty
        && Reaches(box, axes.W + axes.X)
        && Reaches(box, axes.W - axes.X)
        && Reaches(box, axes.W + axes.Y)
        && Reaches(box, axes.W - axes.Y)
        && Reaches(box, axes.Z)
        && Reaches(box, axes.W - axes.Z);

    private static bool Reaches(Bounds box, Vector4 plane) =>
        Vector3.Dot(plane.AsVector3(), box.Center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Size / 2)
        >= -plane.W;
}
