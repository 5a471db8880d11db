using System.Runtime.CompilerServices;
using System.Threading.Tasks;

namespace Kindling.Engine.Screen;

public enum Paint
{
    Over,

    /// <summary>Only on what is there already.</summary>
    Inside,
    Erase,
}

/// <summary>A patch of pixels with y up. Their colours are multiplied by their opacity, so that edges blend cleanly.</summary>
public sealed class Bitmap(int left, int bottom, int width, int height)
{
    /// <summary>A picture is drawn once, while the player waits, so its loops cannot wait to be found hot.</summary>
    public const MethodImplOptions PixelWork = MethodImplOptions.AggressiveOptimization;

    // A rim hangs a little below its picture, as if the picture stood out from the screen.
    private const float RimDrop = 0.35f;

    // Fewer are painted sooner by one core than they are handed out to several.
    private const int PixelsWorthSharing = 10_000;

    private readonly Vector4[] pixels = new Vector4[width * height];

    public int Left => left;
    public int Bottom => bottom;
    public int Width => width;
    public int Height => height;

    /// <summary>Row by row from the bottom.</summary>
    public ReadOnlySpan<Vector4> Pixels => pixels;

    public ref Vector4 this[int x, int y] => ref pixels[(y - bottom) * width + x - left];

    /// <summary>A letter in white, whose start on the baseline is pixel (0, 0).</summary>
    /// <param name="grownBy">In pixels.</param>
    public static Bitmap OfLetter(Typeface typeface, char character, float pixelSize, float grownBy)
    {
        var form = new Contours(typeface.Contours(character), typeface.Swell + grownBy / pixelSize);
        var toPixels = Matrix3x2.CreateScale(pixelSize);
        var bitmap = Covering(form.Bounds.Transformed(toPixels).Grown(0.5f));
        bitmap.Fill(form, toPixels, new(Color.White, Color.White));
        return bitmap;
    }

    internal static Bitmap Covering(Area area)
    {
        var (left, bottom, right, top) = WholePixels(area);
        return area.IsEmpty ? new(0, 0, 0, 0) : new(left, bottom, right - left, top - bottom);
    }

    internal static Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    internal Area Clipped(Area area) => area.Within(new(new(left, bottom), new(left + width, bottom + height)));

    internal void Fill(Form form, Matrix3x2 toPixels, Brush brush)
    {
        if (form.Bounds.IsEmpty || !Matrix3x2.Invert(toPixels, out var toForm))
            return;
        var softness = brush.Blur + 1 / toPixels.Magnification;
        var (x0, y0, x1, y1) = WholePixels(Clipped(form.Bounds.Grown(softness).Transformed(toPixels)));
        ForEachRow(y0, y1, x1 - x0, y => FillRow(y, x0, x1, form, toForm, brush, softness));
    }

    /// <summary>Lays a patch that lies within this one onto it.</summary>
    [MethodImpl(PixelWork)]
    internal void Lay(Bitmap patch, Color tint, Paint paint)
    {
        for (var y = patch.Bottom; y < patch.Bottom + patch.Height; y++)
        for (var x = patch.Left; x < patch.Left + patch.Width; x++)
            Blend(x, y, patch[x, y] * Premultiplied(tint), paint);
    }

    /// <summary>Puts a rim behind whatever is painted.</summary>
    [MethodImpl(PixelWork)]
    internal void AddRim(float thickness, Color color)
    {
        var rim = new float[pixels.Length];
        for (var y = bottom; y < bottom + height; y++)
        for (var x = left; x < left + width; x++)
        {
            var opacity = this[x, y].W;
            if (opacity > 0.02f && (opacity < 0.98f || BordersOnNothing(x, y)))
                Stamp(rim, new(x - left, y - bottom - thickness * RimDrop), thickness + opacity);
        }
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] += Premultiplied(color) * rim[i] * (1 - pixels[i].W);
    }

    [MethodImpl(PixelWork)]
    internal void Blend(int x, int y, Vector4 color, Paint paint)
    {
        ref var pixel = ref this[x, y];
        var share = paint switch
        {
            Paint.Over => 1,
            Paint.Inside => pixel.W,
            _ => 0,
        };
        pixel = pixel * (1 - color.W) + color * share;
    }

    internal static (int Left, int Bottom, int Right, int Top) WholePixels(Area area) =>
        (
            (int)MathF.Floor(area.Min.X),
            (int)MathF.Floor(area.Min.Y),
            (int)MathF.Ceiling(area.Max.X),
            (int)MathF.Ceiling(area.Max.Y)
        );

    private static void ForEachRow(int from, int to, int length, Action<int> paint)
    {
        if ((to - from) * length >= PixelsWorthSharing)
            Parallel.For(from, to, paint);
        else
        {
            for (var y = from; y < to; y++)
                paint(y);
        }
    }

    /// <summary>Far from the form's edge, one measurement holds for a whole run of pixels.</summary>
    [MethodImpl(PixelWork)]
    private void FillRow(int y, int from, int to, Form form, Matrix3x2 toForm, Brush brush, float softness)
    {
        var (bounds, upper, lower) = (form.Bounds, Premultiplied(brush.Top), Premultiplied(brush.Bottom));
        var step = new Vector2(toForm.M11, toForm.M12).Length();
        var (cover, clearance) = (0f, 0f);
        for (var x = from; x < to; x++, clearance -= step)
        {
            var point = Vector2.Transform(new(x + 0.5f, y + 0.5f), toForm);
            if (!(clearance > 0))
            {
                var distance = form.Distance(point);
                clearance = form.IsExact && float.IsFinite(distance) ? MathF.Abs(distance) - softness / 2 : 0;
                cover = Scalar.Clamp01(0.5f - distance / softness);
                if (brush.Blur > 0)
                    cover *= cover * (3 - 2 * cover);
            }
            if (cover > 0)
                Blend(x, y, Vector4.Lerp(lower, upper, Scalar.Clamp01(bounds.SharesOf(point).Y)) * cover, brush.Paint);
        }
    }

    [MethodImpl(PixelWork)]
    private bool BordersOnNothing(int x, int y) =>
        IsClear(x - 1, y) || IsClear(x + 1, y) || IsClear(x, y - 1) || IsClear(x, y + 1);

    private bool IsClear(int x, int y) =>
        x >= left && y >= bottom && x < left + width && y < bottom + height && this[x, y].W < 0.5f;

    [MethodImpl(PixelWork)]
    private void Stamp(float[] rim, Vector2 center, float radius)
    {
        var (x0, y0, x1, y1) = WholePixels(
            Area.Around(center, new(2 * radius + 1)).Within(new(Vector2.Zero, new(width, height)))
        );
        for (var y = y0; y < y1; y++)
        for (var x = x0; x < x1; x++)
            rim[y * width + x] = MathF.Max(
                rim[y * width + x],
                Scalar.Clamp01(radius - Vector2.Distance(new(x, y), center))
            );
    }
}

internal readonly record struct Brush(Color Top, Color Bottom, float Blur = 0, Paint Paint = Paint.Over);
