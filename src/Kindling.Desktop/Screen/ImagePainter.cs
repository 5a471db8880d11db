/*
 * Turns an image into quads or wedges for the pen. Paint picks the way: a texture or an unsliced
 * sprite is fitted to the rectangle, an image with neither is plain white, and a sliced sprite is
 * laid out as nine cells by PaintSliced. A radial fill goes through PaintPlain even for a sliced
 * sprite, since only there are wedges drawn. Sprites come from the atlas at a detail that matches
 * their size on screen.
 */
namespace Kindling.Desktop.Screen;

internal sealed class ImagePainter(Atlas atlas, Rendering.SceneRenderer renderer)
{
    public void Paint(Image image, Pen pen)
    {
        var area = image.Rect.Area;
        if (area.IsEmpty || image.Fill == 0)
            return;
        // The gradient runs over the whole rectangle, so it stays in place while the fill changes.
        var shading = new Shading(image.Get<Gradient>() is { Enabled: true } gradient ? gradient : null, area);
        if (image.Texture is { } texture)
        {
            // The vertical coordinates are swapped to turn the texture over, as areas here count
            // upwards. The pen reads no pixel bounds, so they stay default.
            var picture = new Tile(renderer.TextureOf(texture).Id, new(new(0, 1), new(1, 0)), default);
            PaintPlain(image, pen, picture, Fitted(image, texture.Size), shading);
        }
        else if (image.Sprite is not { } sprite)
            PaintPlain(image, pen, atlas.White, area, shading);
        else if (sprite.IsSliced && image.FillFrom != FillOrigin.Radial)
            PaintSliced(image, pen, sprite, shading);
        else
        {
            area = Fitted(image, sprite.Size);
            var stretch = area.Size / sprite.Size;
            PaintPlain(
                image,
                pen,
                atlas.Of(sprite, pen.Detail * MathF.Max(stretch.X, stretch.Y), pen.IsGrey),
                area,
                shading
            );
        }
    }

    private static Area Fitted(Image image, Vector2 proportions)
    {
        var area = image.Rect.Area;
        // The smaller ratio wins: a square of 50 in an area of 200 by 100 gives 4 and 2, so it is
        // shown 100 by 100 in the middle.
        var fit = area.Size / proportions;
        return image.Mode == ImageMode.Stretched
            ? area
            : Area.Around(area.Center, proportions * MathF.Min(fit.X, fit.Y));
    }

    private static Area FilledShares(Image image) =>
        image.FillFrom switch
        {
            FillOrigin.Left => Area.Unit with { Max = new(image.Fill, 1) },
            FillOrigin.Right => Area.Unit with { Min = new(1 - image.Fill, 0) },
            FillOrigin.Bottom => Area.Unit with { Max = new(1, image.Fill) },
            FillOrigin.Top => Area.Unit with { Min = new(0, 1 - image.Fill) },
            _ => Area.Unit,
        };

    private static void PaintPlain(Image image, Pen pen, Tile tile, Area area, Shading shading)
    {
        if (image is not { FillFrom: FillOrigin.Radial, Fill: < 1 })
        {
            // The same shares cut both the area and the picture, so a partial fill uncovers the
            // picture instead of squeezing it.
            var shares = FilledShares(image);
            pen.Quad(tile, new(area.At(shares.Min), area.At(shares.Max)), shares, shading);
            return;
        }

        // In eighths, so that no wedge cuts a corner off.
        for (var turn = 0f; turn < image.Fill; turn += 0.125f)
            pen.Wedge(tile, area, OnEdge(turn), OnEdge(MathF.Min(turn + 0.125f, image.Fill)), shading);
    }

    /// <summary>
    /// Goes clockwise from the top middle along the unit square: 0 gives (0.5, 1), 0.125 the corner
    /// (1, 1) and 0.25 gives (1, 0.5). Dividing by the larger part pushes the circle's point out to
    /// the edge.
    /// </summary>
    private static Vector2 OnEdge(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    /// <summary>How far borders must shrink, each way, to fit an area.</summary>
    private static Vector2 Squeeze(Area area, Vector2 borders) =>
        Vector2.Min(area.Size / Vector2.Max(borders, Vector2.One), Vector2.One);

    /// <summary>A bar that is not full keeps its ends. Borders too large for the image shrink alike, so round ends stay round.</summary>
    private void PaintSliced(Image image, Pen pen, Sprite sprite, Shading shading)
    {
        var (full, filled) = (image.Rect.Area.Grown(sprite.Bleed), FilledShares(image));
        var outer = new Area(full.At(filled.Min), full.At(filled.Max));
        var fit = Squeeze(full, sprite.Slice.Total);
        var shrink = MathF.Min(fit.X, fit.Y);
        // The second squeeze acts on each axis alone, for a fill shorter than its ends. Borders of
        // 20 by 20 in 100 by 10 shrink by 0.5; filled to 5 wide, they scale by 0.25 across and 0.5
        // upwards.
        var scale = shrink * Squeeze(outer, sprite.Slice.Total * shrink);

        var source = new Area(Vector2.Zero, sprite.Size).Inset(sprite.Slice);
        var (low, high) = (source.Min / sprite.Size, source.Max / sprite.Size);
        ReadOnlySpan<Vector2> cuts =
        [
            outer.Min,
            outer.Min + source.Min * scale,
            outer.Max - (sprite.Size - source.Max) * scale,
            outer.Max,
        ];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low, high, Vector2.One];
        // Rounding the shrinkage up to eighths, 0.3 to 0.375 for instance, spares the atlas a new
        // tile for each slight change of size.
        var tile = atlas.Of(sprite, pen.Detail * MathF.Ceiling(shrink * 8) / 8, pen.IsGrey);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            pen.Quad(tile, Cell(cuts, column, row), Cell(shares, column, row), shading);
    }

    private static Area Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
}
