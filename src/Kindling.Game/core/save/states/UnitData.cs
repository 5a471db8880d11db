namespace Kindling.Game;

/// <summary>What is stored of a unit.</summary>
public sealed class UnitData : PlacedState
{
    public int health;
}
