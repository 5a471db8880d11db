namespace Kindling.Engine.Graphics;

/// <summary>A picture that a camera draws into and an image shows.</summary>
[AssetFolder("textures")]
public sealed class RenderTexture : Asset, IChecked
{
    private const int LongestSide = 4096;

    /// <summary>In pixels.</summary>
    [Authored]
    public Vector2 Size { get; set; } = new(512);

    public void Check(Inspection inspection)
    {
        if (Size != Vector2.Clamp(Size, Vector2.One, new(LongestSide)))
            inspection.Fault($"expected a size from 1 to {LongestSide} pixels");
    }
}
