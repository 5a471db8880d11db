namespace Kindling.Game;

/// <summary>What a collector does when no task wants it.</summary>
public interface ICollectSomething
{
    /// <summary>Sets the collector to work, and answers the room there is to fill: 0 when there is nothing to do.</summary>
    float CheckSomethingToCollect(ResourceManager resourceManager, AbstractResourceCollector collector);
}
