namespace Kindling.Game;

/// <summary>How an object answers the player's approach.</summary>
public enum ResourceAnimationType
{
    none = 0,
    scale = 1,
    treeVibration = 2,
}
