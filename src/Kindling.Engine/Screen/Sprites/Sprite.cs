namespace Kindling.Engine.Screen;

/// <summary>The recipe of a picture, which is drawn afresh for whatever size the window needs.</summary>
[Authored]
[AssetFolder("sprites")]
public sealed class Sprite : Asset, IChecked
{
    private const float ModelOutline = 3.5f;
    private const float LongestSide = 4096;

    public Vector2 Size { get; set; } = new(100);

    /// <summary>The borders that keep their size when an image stretches the sprite.</summary>
    public Insets Slice { get; set; }

    /// <summary>How far a sliced sprite reaches beyond its image's rectangle, for a shadow.</summary>
    public float Bleed { get; set; }

    public Model? Model { get; set; }

    /// <summary>The pitch, yaw and roll from which the model is seen; no angles show its front.</summary>
    public Vector3 View { get; set; } = new(25, 30, 0);

    public float Zoom { get; set; } = 1;

    /// <summary>The point of the model's picture, in shares of it, that lies in the middle.</summary>
    public Vector2 Focus { get; set; } = new(0.5f);

    public List<SpriteShape> Shapes { get; set; } = [];

    /// <summary>The width of a rim about the whole.</summary>
    public float? Outline { get; set; }

    public Color OutlineColor { get; set; } = new(0.17f, 0.15f, 0.24f);

    public bool IsSliced => Slice != default;

    internal Area Area => Area.Around(Vector2.Zero, Size);
    internal float OutlineWidth => Outline ?? (Model != null ? ModelOutline * MathF.Min(Size.X, Size.Y) / 100 : 0);

    void IChecked.Check(Inspection inspection)
    {
        if (!Vector2.GreaterThanAll(Size, Slice.Total))
            inspection.Fault("expected a size above 0, and larger than the slice's borders");
        if (Size.X > LongestSide || Size.Y > LongestSide || OutlineWidth > MathF.Min(Size.X, Size.Y))
            inspection.Fault($"expected a size of at most {LongestSide}, and an outline that is thinner");
    }

    public Bitmap Draw(int width, int height)
    {
        var bitmap = new Bitmap(0, 0, width, height);
        var pixels = new Vector2(width, height);
        Paint(bitmap, Matrix3x2.CreateScale(pixels / Size) * Matrix3x2.CreateTranslation(pixels / 2));
        return bitmap;
    }

    internal void Paint(Bitmap blank, Matrix3x2 toPixels)
    {
        if (Model != null)
            new ModelPortrait(this, Model.Mesh).Paint(blank, toPixels);
        foreach (var shape in Shapes)
            shape.PaintOn(blank, toPixels);
        if (OutlineWidth > 0)
            blank.AddRim(OutlineWidth * toPixels.Magnification, OutlineColor);
    }
}
