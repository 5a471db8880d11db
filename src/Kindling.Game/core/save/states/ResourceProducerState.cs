namespace Kindling.Game;

/// <summary>What is stored of a producer.</summary>
public sealed class ResourceProducerState : PlacedState
{
    public int level = 1;
    public Dictionary<ResourceType, float> resourceGiven = [];
    public ResourceProducerType producerType;

    /// <summary>For a loose piece: what it is.</summary>
    public List<CollectablesItemCount> resourcesList = [];

    /// <summary>For a loose piece: what it lies in, if anything.</summary>
    public string? producerContainerId;

    public bool isRecoverTimerActive;
    public float recoverSeconds;
}
