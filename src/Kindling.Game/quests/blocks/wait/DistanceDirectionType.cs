namespace Kindling.Game;

/// <summary>On which side of a distance a step's goal lies.</summary>
public enum DistanceDirectionType
{
    lower = 0,
    higher = 1,
}
