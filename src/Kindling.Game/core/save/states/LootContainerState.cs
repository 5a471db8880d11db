namespace Kindling.Game;

/// <summary>What is stored of a container. Its name and place are those of its parent.</summary>
public sealed class LootContainerState : PlacedState
{
    public bool isHacked;
}
