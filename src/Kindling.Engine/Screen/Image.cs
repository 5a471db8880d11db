namespace Kindling.Engine.Screen;

public enum ImageMode
{
    /// <summary>Sliced if the sprite has borders; otherwise as large as fits, in its own proportions.</summary>
    Natural,
    Stretched,
}

/// <summary>Where an image that is not full starts from.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>From twelve o'clock, clockwise.</summary>
    Radial,
}

/// <summary>Shows a sprite or what a camera sees, tinted by its colour; with neither, the plain colour.</summary>
[Authored]
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public RenderTexture? Texture { get; set; }
    public ImageMode Mode { get; set; }
    public FillOrigin FillFrom { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    public override float PreferredWidth => Sprite?.Size.X ?? 0;
    public override float PreferredHeight => Sprite?.Size.Y ?? 0;
}
