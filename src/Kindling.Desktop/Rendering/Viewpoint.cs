namespace Kindling.Desktop.Rendering;

/// <summary>From where, and in what light, a picture is drawn.</summary>
internal readonly record struct Viewpoint(Matrix4x4 View, Matrix4x4 Projection, Lighting Lighting)
{
    public Matrix4x4 ViewProjection => View * Projection;
    public bool IsOrthographic => Projection.M34 == 0;

    /// <summary>Gives a point of the world its depth before the camera.</summary>
    public Vector4 DepthPlane => new(View.M13, View.M23, View.M33, View.M43);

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
