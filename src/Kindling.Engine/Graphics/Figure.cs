namespace Kindling.Engine.Graphics;

/// <summary>One mesh on the stage, carried by an object. A game without a window never asks for the mesh.</summary>
public sealed class Figure(Transform carrier, Func<Mesh?> mesh)
{
    public Mesh? Mesh => mesh();

    /// <summary>From the mesh's space into the carrier's.</summary>
    public Matrix4x4 Offset { get; init; } = Matrix4x4.Identity;

    public Color Tint { get; internal set; } = Color.White;
    public bool CastsShadow { get; internal set; } = true;
    public bool IsShown { get; internal set; }
    public int Layer => carrier.Owner.Layer;

    /// <summary>From the mesh's space into the world, as this frame shows it.</summary>
    public Matrix4x4 DrawnMatrix
    {
        get
        {
            // A transform reports its next move only once its last has been read.
            _ = carrier.Matrix;
            return Offset * carrier.DrawnMatrix;
        }
    }
}
