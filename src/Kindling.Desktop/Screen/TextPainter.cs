namespace Kindling.Desktop.Screen;

internal sealed class TextPainter(Atlas atlas)
{
    private const float RimWidth = 0.075f;
    private const float RimDrop = 0.035f;
    private const float LargestLetter = 512;

    // Soft edges narrow the gaps between small letters by a pixel however small they are, so below this size a rim
    // thins faster than its letters, or it would close the gaps up.
    private const float FullRimSize = 40;

    public void Paint(TextBlock block, Vector2 topLeft, Color color, Color outline, Pen pen)
    {
        if (outline.A > 0)
        {
            // Rims overlap, so they must fade sooner than their letters.
            var rimPen = pen.Tinted(outline with { A = outline.A * color.A * color.A * pen.Tint.A });
            foreach (var letter in block.Letters)
            {
                var share = MathF.Min(1, PixelSize(letter, pen) / FullRimSize);
                var drop = new Vector2(0, RimDrop * share * letter.FontSize);
                Paint(block.Typeface, letter, topLeft - drop, RimWidth * share, rimPen);
            }
        }

        // On a grey button the letters keep their colour: a price in red says why it cannot be pressed.
        pen = pen with
        {
            IsGrey = false,
        };
        foreach (var letter in block.Letters)
            Paint(
                block.Typeface,
                letter,
                topLeft,
                0,
                pen.Tinted(letter.Color is { } own ? own with { A = own.A * color.A } : color)
            );
    }

    private void Paint(Typeface typeface, Letter letter, Vector2 topLeft, float rim, Pen pen)
    {
        if (char.IsWhiteSpace(letter.Character))
            return;
        var pixelSize = PixelSize(letter, pen);
        var tile = atlas.Of(typeface, letter.Character, pixelSize, rim * pixelSize);
        var placing =
            Matrix3x2.CreateScale(letter.FontSize / pixelSize)
            * Matrix3x2.CreateTranslation(topLeft + letter.Position)
            * pen.ToWindow;

        // An upright letter of about its own size is laid on whole rows of pixels, where it is sharpest.
        if (placing.M12 == 0 && MathF.Abs(placing.M11 - 1) < 0.025f && MathF.Abs(placing.M22 - 1) < 0.025f)
            placing = Matrix3x2.CreateTranslation(placing.M31, MathF.Round(placing.M32));
        (pen with { ToWindow = placing }).Quad(tile, tile.Pixels, Area.Unit);
    }

    private static float PixelSize(Letter letter, Pen pen) =>
        Math.Clamp(MathF.Round(letter.FontSize * pen.Detail * 2) / 2, 1, LargestLetter);
}
