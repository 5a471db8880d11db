namespace Kindling.Engine.Animation;

/// <summary>Keeps its object at the scale of another that cannot be its parent.</summary>
public sealed class ScaleLink : Component
{
    [Authored, Required]
    public Transform Source { get; set; } = null!;

    protected override void OnFrame() => Transform.LocalScale = Source.LocalScale;
}
