namespace Kindling.Game;

/// <summary>A step that waits until something is nearer to a place than a distance, or farther from it.</summary>
public abstract class DistanceDataQuest : AbstractQuestBlockPart
{
    [Required]
    public float distance;

    [Required]
    public Transform tr1 = null!;

    /// <summary>The step's own direction: 0 for nearer, 1 for farther.</summary>
    protected abstract int Direction { get; }

    public bool IsMetBy(Transform other) =>
        Direction switch
        {
            0 => tr1.Position.DistanceTo(other.Position) < distance,
            1 => tr1.Position.DistanceTo(other.Position) > distance,
            _ => false,
        };
}
