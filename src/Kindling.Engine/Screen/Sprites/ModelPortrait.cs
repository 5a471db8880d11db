/*
 * Paints a mesh into a bitmap with a small software rasteriser. Paint has Project place and light
 * each vertex once, then fills the triangles that face the viewer into a finer bitmap, where a
 * depth for each sample decides what is in front. Last, it averages the samples into the target's
 * pixels by adding to what they hold.
 */
using System.Runtime.CompilerServices;

namespace Kindling.Engine.Screen;

/// <summary>Draws a sprite's model without perspective, lit from the upper left and framed to fill the sprite.</summary>
internal sealed class ModelPortrait(Sprite sprite, Mesh mesh)
{
    private const int LargeBitmap = 100;

    private static readonly Vector3 TowardLight = new Vector3(-0.4f, 0.6f, -0.7f).Normalized;
    private static readonly Color Shade = new(0.72f, 0.71f, 0.82f);
    private static readonly Color Sun = new(1.2f, 1.18f, 1.12f);

    private readonly Quaternion toView = Quaternion.Inverse(Quaternion.FromEuler(sprite.View + new Vector3(0, 180, 0)));

    [MethodImpl(Bitmap.PixelWork)]
    public void Paint(Bitmap bitmap, Matrix3x2 toPixels)
    {
        // Several samples to a pixel smooth the edges.
        var samples = bitmap.Width > LargeBitmap ? 2 : 3;
        // A bitmap 100 pixels wide gets 9 samples to a pixel, and one of 101 gets 4.
        var fine = new Bitmap(0, 0, bitmap.Width * samples, bitmap.Height * samples);
        var depths = new float[fine.Width * fine.Height];
        Array.Fill(depths, float.MaxValue);
        // The target's corner moves to (0, 0) before the scaling, since the fine bitmap starts
        // there.
        var corners = Project(
            toPixels * Matrix3x2.CreateTranslation(-bitmap.Left, -bitmap.Bottom) * Matrix3x2.CreateScale(samples)
        );
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            // A smaller depth is nearer, so a negative Z faces the viewer. The first corner's
            // normal decides for the whole triangle.
            if ((toView * mesh.Vertices[a].Normal).Z < 0)
                Fill(fine, depths, corners[a], corners[b], corners[c]);
        }
        for (var y = 0; y < fine.Height; y++)
        for (var x = 0; x < fine.Width; x++)
            bitmap[bitmap.Left + x / samples, bitmap.Bottom + y / samples] += fine[x, y] / (samples * samples);
    }

    [MethodImpl(Bitmap.PixelWork)]
    private static void Fill(Bitmap bitmap, float[] depths, Corner a, Corner b, Corner c)
    {
        // The area is signed like the crosses below, so the shares come out positive inside
        // whichever way the triangle winds.
        var area = Vector2.Cross(b.At - a.At, c.At - a.At);
        var (x0, y0, x1, y1) = Bitmap.WholePixels(bitmap.Clipped(new Area(a.At, a.At).Including(b.At).Including(c.At)));
        for (var y = y0; y < y1; y++)
        for (var x = x0; x < x1; x++)
        {
            var point = new Vector2(x + 0.5f, y + 0.5f);
            var u = Vector2.Cross(c.At - b.At, point - b.At) / area;
            var v = Vector2.Cross(a.At - c.At, point - c.At) / area;
            var w = 1 - u - v;
            var depth = a.Depth * u + b.Depth * v + c.Depth * w;
            // The third share comes from a subtraction, so it is allowed a rounding error that
            // could leave gaps along shared edges. Written as a negation, the test also skips NaN,
            // which a triangle without area can give.
            if (!(u >= 0 && v >= 0 && w >= -1e-5f && depth < depths[y * bitmap.Width + x]))
                continue;
            // The depth is kept whatever the opacity, so a see-through triangle hides what is
            // filled behind it later.
            depths[y * bitmap.Width + x] = depth;
            bitmap.Blend(x, y, a.Color * u + b.Color * v + c.Color * w, Screen.Paint.Over);
        }
    }

    private Corner[] Project(Matrix3x2 toSamples)
    {
        var vertices = mesh.Vertices.ToArray();
        var seen = vertices.Aggregate(
            Area.Nothing,
            (bounds, vertex) => bounds.Including((toView * vertex.Position).XY)
        );
        var fit = sprite.Area.Grown(-1.5f * sprite.OutlineWidth).Size / seen.Size;
        // Puts the focus at the sprite's origin. The smaller fit keeps the proportions: fits of 2
        // and 3 scale both sides by 2, before the zoom.
        var framing =
            Matrix3x2.CreateTranslation(-seen.At(sprite.Focus))
            * Matrix3x2.CreateScale(MathF.Min(fit.X, fit.Y) * sprite.Zoom)
            * toSamples;
        return Array.ConvertAll(
            vertices,
            vertex =>
            {
                var point = toView * vertex.Position;
                return new Corner(Vector2.Transform(point.XY, framing), point.Z, Lit(vertex));
            }
        );
    }

    private Vector4 Lit(Vertex vertex)
    {
        // A normal straight at the light gives 1, one at right angles 0.15, and one turned away 0,
        // which is plain shade.
        var light = Color.Lerp(
            Shade,
            Sun,
            Scalar.Clamp01(0.15f + 0.85f * Vector3.Dot(toView * vertex.Normal, TowardLight))
        );
        var color = vertex.Finish == Finish.Glowing ? vertex.Color : vertex.Color * light;
        // Sun goes above 1, and a premultiplied colour must not exceed its opacity.
        return Vector4.Min(Bitmap.Premultiplied(color), new(color.A));
    }

    private readonly record struct Corner(Vector2 At, float Depth, Vector4 Color);
}
