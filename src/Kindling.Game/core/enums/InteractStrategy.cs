namespace Kindling.Game;

/// <summary>When an object may answer the player's approach.</summary>
public enum InteractStrategy
{
    none = 0,
    interactableAfterEnable = 1,
    interactableBeforeEnable = 2,
    interactableAlways = 3,
}
