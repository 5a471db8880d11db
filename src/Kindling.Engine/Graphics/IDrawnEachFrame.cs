namespace Kindling.Engine.Graphics;

/// <summary>Something too fleeting to be a figure, such as sparks. It casts no shadow.</summary>
public interface IDrawnEachFrame
{
    int Layer { get; }

    /// <summary>Called for each camera that sees its layer, and never without a window.</summary>
    void Draw(IMeshDrawer drawer);
}

public interface IMeshDrawer
{
    /// <param name="matrix">From the mesh's space into the world.</param>
    /// <param name="tint">Multiplies the mesh's colours, opacity included.</param>
    void Draw(Mesh mesh, in Matrix4x4 matrix, Color tint);
}
