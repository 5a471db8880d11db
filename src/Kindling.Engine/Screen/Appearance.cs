namespace Kindling.Engine.Screen;

/// <summary>
/// How an object and all below it are drawn just now. It changes not their place, though where a flourish draws them
/// is hit as well, so that a popup that springs up is hit where it is seen.
/// </summary>
public readonly record struct Appearance()
{
    public float Scale { get; init; } = 1;
    public float Degrees { get; init; }
    public Vector2 Shift { get; init; }
    public Color Tint { get; init; } = Color.White;
    public bool IsGrey { get; init; }
}

/// <summary>A component that alters its object's appearance.</summary>
public interface IAppearance
{
    Appearance Appearance { get; }
}
