namespace Kindling.Game;

/// <summary>Lets a collider stand for a container or a producer that lies elsewhere.</summary>
public sealed class ColliderContainerHelper : Component
{
    public AbstractContainer? container;
    public AbstractResourceProducer? resourceProducer;
}
