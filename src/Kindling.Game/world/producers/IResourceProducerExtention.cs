namespace Kindling.Game;

/// <summary>What the stored game needs to know to make a loose piece anew.</summary>
public interface IResourceProducerExtention
{
    void SetResourceList(List<CollectablesItemCount> list);
    List<CollectablesItemCount> GetResourceList();
    ResourceProducerType GetProducerType();
}
