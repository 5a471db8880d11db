namespace Kindling.Game;

/// <summary>What sends a vehicle.</summary>
public enum TransportManagerType
{
    none = 0,
    expeditionManager = 1,
}
