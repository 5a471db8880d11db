namespace Kindling.Desktop.Rendering;

/// <summary>From where, and in what light, a picture is drawn.</summary>
internal readonly record struct Viewpoint(Matrix4x4 View, Matrix4x4 Projection, Lighting Lighting)
{
    public Matrix4x4 ViewProjection => View * Projection;
    public bool IsOrthographic => Projection.M34 == 0;

    /// <summary>Gives a point of the world its depth before the camera.</summary>
    public Vector4 DepthPlane => new(View.M13, View.M23, View.M33, View.M43);

    /// <summary>The depths between which the view passes through a box.</summary>
    public (float Near, float Far) DepthsOf(Bounds box)
    {
        var seen = box.Transformed(View);
        var (climb, tilt) = (View.M23, View.M22);
        if (!IsOrthographic || MathF.Abs(climb) < 0.1f)
            return (seen.Min.Z, seen.Max.Z);

        // A parallel view that looks down on flat land is through it long before the box's far corner.
        var middle = Vector3.Dot(new(View.M21, View.M22, View.M23), View.Translation) + box.Center.Y;
        var reach =
            (box.Size.Y / 2 + MathF.Abs(tilt / Projection.M22) + MathF.Abs(View.M21 / Projection.M11))
            / MathF.Abs(climb);
        return (MathF.Max(seen.Min.Z, middle / climb - reach), MathF.Min(seen.Max.Z, middle / climb + reach));
    }

    /// <summary>The bounds, in some other space, of the slice of the view between two depths.</summary>
    public Bounds Slice(float near, float far, Matrix4x4 worldToOther)
    {
        Matrix4x4.Invert(View, out var toWorld);
        var toOther = toWorld * worldToOther;
        return Section(near).Transformed(toOther).Including(Section(far).Transformed(toOther));
    }

    private Bounds Section(float depth)
    {
        var size = new Vector2(2 / Projection.M11, 2 / Projection.M22) * (IsOrthographic ? 1 : MathF.Max(depth, 0));
        return Bounds.Around(new(0, 0, depth), new(size, 0));
    }
}
