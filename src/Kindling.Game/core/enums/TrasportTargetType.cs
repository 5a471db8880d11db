namespace Kindling.Game;

/// <summary>What a vehicle is sent to.</summary>
public enum TrasportTargetType
{
    none = 0,
    expedition = 1,
}
