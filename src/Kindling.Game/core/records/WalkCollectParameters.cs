namespace Kindling.Game;

/// <summary>A stretch of a level and the camera size that shows it, for the designers' utilities.</summary>
public sealed class WalkCollectParameters
{
    public float orthoSize;
    public Vector2 xArea;
    public Vector2 zArea;
}
