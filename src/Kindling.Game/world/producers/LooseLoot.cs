namespace Kindling.Game;

/// <summary>A piece of loot that lies in the world and flies to a player who comes near.</summary>
public abstract class LooseLoot : AbstractResourceProducer, IResourceProducerExtention
{
    public ResourceProducerType producerType;

    /// <summary>A piece is always the first line of its data asset, even before its first frame.</summary>
    private List<CollectablesItemCount> resourcesList =>
        SOData.itemsList is [var line, ..] ? [new(line.produceResourceType, line.maxProduceCount)] : [];

    /// <summary>Any way up, in whole degrees.</summary>
    public static Quaternion RandomRotation() =>
        Quaternion.FromEuler(Random.Range(0, 360), Random.Range(0, 360), Random.Range(0, 360));

    public override bool IsResourceMagnetic() => true;

    public ResourceProducerType GetProducerType() => producerType;

    public List<CollectablesItemCount> GetResourceList() => resourcesList;

    /// <summary>Has nothing to set, since the template says what the piece is.</summary>
    public void SetResourceList(List<CollectablesItemCount> list) { }
}
