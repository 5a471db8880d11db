namespace Kindling.Game;

/// <summary>How a stored producer comes back: found in the scene by its id, or made anew as a loose piece.</summary>
public enum ResourceProducerType
{
    none = 0,
    onScene = 1,
    loot = 2,
    drop = 3,
}
