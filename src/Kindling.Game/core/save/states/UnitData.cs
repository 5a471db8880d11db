namespace Kindling.Game;

/// <summary>What is stored of a unit.</summary>
public sealed class UnitData : PlacedState
{
    /// <summary>The health of a unit that has yet to take it from its data asset.</summary>
    public const int HealthNotSet = -1;

    public int health = HealthNotSet;
}
