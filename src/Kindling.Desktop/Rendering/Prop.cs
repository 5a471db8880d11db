namespace Kindling.Desktop.Rendering;

/// <summary>A figure as the renderer last saw it.</summary>
internal sealed class Prop(Figure figure)
{
    private Matrix4x4 matrix;

    public Figure Figure => figure;
    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>The area into which it is merged; none while it is astir.</summary>
    public Area? Area { get; set; }

    /// <summary>The frames for which it must still keep still before it counts as at rest.</summary>
    public int FramesToRest { get; set; }

    public void Follow()
    {
        matrix = figure.DrawnMatrix;
        Bounds = figure.Mesh?.Bounds.Transformed(matrix) ?? Bounds.Empty;
    }

    public void AddTo(BatchBuilder builder)
    {
        if (figure.Mesh is { } mesh)
            builder.Add(mesh, matrix, figure.Tint, figure.CastsShadow);
    }
}
