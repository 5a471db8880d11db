namespace Kindling.Engine.Graphics;

/// <summary>One of the meshes that a component shows.</summary>
public sealed class Figure(FigureView view, Func<Mesh?> mesh)
{
    public Mesh? Mesh => mesh();

    /// <summary>From the mesh's space into that of the component's object.</summary>
    public Matrix4x4 Offset { get; init; } = Matrix4x4.Identity;

    public Color Tint => view.Look.Tint;
    public bool CastsShadow => view.Look.CastsShadow;
    public bool IsShown => view.IsShown;
    public int Layer => view.Owner.Layer;

    /// <summary>From the mesh's space into the world, as this frame shows it.</summary>
    public Matrix4x4 DrawnMatrix
    {
        get
        {
            // A transform reports its next move only once its last has been read.
            _ = view.Transform.Matrix;
            return Offset * view.Transform.DrawnMatrix;
        }
    }
}
