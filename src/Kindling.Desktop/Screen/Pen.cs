using Rlgl = Raylib_cs.Rlgl;

namespace Kindling.Desktop.Screen;

/// <summary>Where and how one object is painted.</summary>
/// <param name="ToWindow">From its own units into pixels from the bottom left.</param>
/// <param name="Detail">The pixels to a unit for which its pictures are drawn.</param>
internal readonly record struct Pen(Matrix3x2 ToWindow, float Detail, Color Tint, bool IsGrey)
{
    public Pen Tinted(Color color) => this with { Tint = Tint * color };

    /// <summary>Shows the part of a tile between two shares of it.</summary>
    public void Quad(in Tile tile, Area area, Area shares, Shading shading = default)
    {
        if (area.IsEmpty)
            return;
        Begin(tile);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 1), new(0, 0), new(1, 0), new(1, 1)])
            Corner(tile, area.At(corner), shares.At(corner), shading);
        Rlgl.End();
    }

    /// <summary>Shows the wedge of a tile between its middle and two points, given in shares.</summary>
    public void Wedge(in Tile tile, Area area, Vector2 from, Vector2 to, Shading shading)
    {
        Begin(tile);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0.5f), to, from, from])
            Corner(tile, area.At(corner), corner, shading);
        Rlgl.End();
    }

    private static void Begin(in Tile tile)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(tile.Texture);
        Rlgl.Begin(Raylib_cs.DrawMode.Quads);
    }

    private void Corner(in Tile tile, Vector2 point, Vector2 shares, Shading shading)
    {
        var tint = shading.Gradient is { } gradient ? Tint * gradient.At(shading.Over.SharesOf(point)) : Tint;
        var color = Vector4.Clamp(new(tint.R, tint.G, tint.B, tint.A), Vector4.Zero, Vector4.One);
        color = IsGrey ? Greys.Of(color) : color;
        var (coordinates, pixel) = (tile.Coordinates.At(shares), Vector2.Transform(point, ToWindow));
        Rlgl.Color4f(color.X * color.W, color.Y * color.W, color.Z * color.W, color.W);
        Rlgl.TexCoord2f(coordinates.X, coordinates.Y);
        Rlgl.Vertex2f(pixel.X, pixel.Y);
    }
}

/// <summary>A gradient, and the area over which it runs.</summary>
internal readonly record struct Shading(Gradient? Gradient, Area Over);
