/*
 * Checks a step of the recipe and paints it as often as its copies and mirroring ask. PaintOn
 * works out the place of each copy, and PaintOnce paints it as a group, a nested sprite or a
 * filled form. Groups call PaintOn again for their members and sprites paint their own shapes, so
 * placings multiply from the innermost step outwards.
 */
namespace Kindling.Engine.Screen;

/// <summary>One step of a sprite's recipe: a figure, another sprite or a group, and how it is placed and painted.</summary>
[Authored]
public sealed partial class SpriteShape : IChecked
{
    private const int MostCopies = 100;

    public Sprite? Sprite { get; set; }
    public List<SpriteShape>? Shapes { get; set; }

    public Vector2 At { get; set; }
    public float Turn { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;
    public bool Mirror { get; set; }
    public int Count { get; set; } = 1;
    public Vector2 Step { get; set; }
    public float Swing { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at its bottom.</summary>
    public Color? Fade { get; set; }

    public float Blur { get; set; }
    public Paint Paint { get; set; }

    void IChecked.Check(Inspection inspection)
    {
        object?[] kinds = [Box, Circle, Arc, Polygon, Line, Star, Text, Sprite, Shapes];
        // Exactly one kind may be set, since painting would pass over a second one unnoticed. A
        // missing polygon or line passes the length tests below, as a comparison with null is
        // false.
        if (kinds.Count(kind => kind != null) != 1)
            inspection.Fault("expected one of box, circle, arc, polygon, line, star, text, sprite and shapes");
        else if (Polygon?.Length < 3 || Line?.Length < 2 || Points < 2)
            inspection.Fault("expected more points");
        if (Count > MostCopies || Points > MostCopies)
            inspection.Fault($"expected at most {MostCopies} copies, and as many points of a star");
    }

    internal void PaintOn(Bitmap bitmap, Matrix3x2 toPixels)
    {
        var placing = Matrix3x2.CreateScale(Scale) * Rotation(Turn) * Matrix3x2.CreateTranslation(At);
        for (var i = 0; i < Count; i++)
        {
            // Swing turns a copy about the parent's origin, not about At, and Step moves it
            // afterwards. With At (30, 0), Swing 90 and Step (5, 0), the second copy lands at (5,
            // 30).
            var copy = placing * Rotation(Swing * i) * Matrix3x2.CreateTranslation(Step * i);
            PaintOnce(bitmap, copy * toPixels);
            // The flip comes after the placing, so it mirrors the copy across the parent's
            // vertical axis.
            if (Mirror)
                PaintOnce(bitmap, copy * Matrix3x2.CreateScale(-1, 1) * toPixels);
        }
    }

    private static Matrix3x2 Rotation(float degrees) => Matrix3x2.CreateRotation(degrees * Scalar.RadiansPerDegree);

    private void PaintOnce(Bitmap bitmap, Matrix3x2 toPixels)
    {
        if (Shapes != null)
            Shapes.ForEach(shape => shape.PaintOn(bitmap, toPixels));
        else if (Sprite != null)
        {
            // The nested sprite is painted on a patch of its own and laid down as one picture, so
            // Color and Paint act on the whole and not on each of its shapes. Clipping keeps the
            // patch within the target.
            var patch = Bitmap.Covering(bitmap.Clipped(Sprite.Area.Transformed(toPixels)));
            Sprite.Paint(patch, toPixels);
            bitmap.Lay(patch, Color, Paint);
        }
        else
            bitmap.Fill(Form, toPixels, new(Color, Fade ?? Color, Blur, Paint));
    }
}
