namespace Kindling.Game;

/// <summary>The boosts that cards show.</summary>
public enum BoostType
{
    animationSpeed = 0,
    efficiency = 1,
    capacity = 2,
    damage = 3,
    attackSpeed = 4,
    runSpeed = 5,
    miningSpeed = 6,
    health = 7,
}
