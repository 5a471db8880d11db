namespace Kindling.Game;

/// <summary>A step that waits until something is nearer to a place than a distance, or farther from it.</summary>
public abstract class DistanceDataQuest : AbstractQuestBlockPart
{
    [Required]
    public float distance;

    [Required]
    public Transform tr1 = null!;

    public DistanceDirectionType directionType;

    public bool IsMetBy(Transform other) =>
        directionType switch
        {
            DistanceDirectionType.lower => tr1.Position.DistanceTo(other.Position) < distance,
            DistanceDirectionType.higher => tr1.Position.DistanceTo(other.Position) > distance,
            _ => false,
        };
}
