namespace Kindling.Game;

/// <summary>Gives a child of a layout group a gap of its own before it.</summary>
public sealed class SpacingGroupOverride : Component
{
    public float horizontalSpacing;
    public float verticalSpacing;
}
