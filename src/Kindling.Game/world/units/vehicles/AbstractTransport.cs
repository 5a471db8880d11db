/*
 * Keeps the list of collectors aboard and places each newcomer on the first empty seat point under
 * pointsFolder. Callers ask CanEnter first, since OnTransportEnter itself does not refuse anyone.
 * MoveToTarget only stores the destination, and moving there is left to subclasses, as are scaling
 * and reversing.
 */
namespace Kindling.Game;

/// <summary>Something that carries collectors on its seat points.</summary>
public abstract class AbstractTransport : MainRefs, IIDExtention
{
    public TrasportTargetType targetType;

    /// <summary>Its children are the seat points.</summary>
    public Transform pointsFolder = null!;
    public string id = "";
    public Action<AbstractTransport>? OnTransportReachedDestination;

    protected readonly List<AbstractResourceCollector> collectorsList = [];
    protected Vector3 defaultPos;
    protected Vector3 defaultRot;
    protected Vector3 targetPos;
    protected Vector3 targetRot;
    protected float stateIndex;

    public virtual void SetID(string id) => this.id = id;

    public virtual string GetID() => id;

    public virtual SceneObject GetGameObject() => Owner;

    public virtual Component GetObject() => this;

    /// <summary>With every seat taken the collector is listed, but stays where it is.</summary>
    public virtual void OnTransportEnter(AbstractResourceCollector collector)
    {
        collectorsList.Add(collector);
        // A seat is empty when nothing is parented to it, whereas GetFreeSpace goes by the length
        // of the list.
        if (pointsFolder.Children.FirstOrDefault(point => point.Children.Count == 0) is not { } seat)
            return;
        collector.agent.Enabled = false;
        collector.Transform.SetParent(seat);
        collector.Transform.LocalPosition = Vector3.Zero;
        collector.Transform.LocalRotation = Quaternion.Identity;
        SetCollectorScale(collector, 0);
    }

    public virtual void OnTransportExit(AbstractResourceCollector collector) => collectorsList.Remove(collector);

    public virtual void ExitTransportAllCollectors() => collectorsList.Clear();

    public virtual bool CanEnter(AbstractResourceCollector collector) => GetFreeSpace() > 0;

    public virtual void MoveToTarget(Vector3 point) => targetPos = point;

    public virtual void SetCollectorScale(AbstractResourceCollector collector, int placeIndex) { }

    public virtual void TurnOnRevers(bool b) { }

    /// <summary>
    /// Hands out the list itself, so a caller that changes it also changes the free space.
    /// </summary>
    public List<AbstractResourceCollector> GetCollectorsList() => collectorsList;

    /// <summary>
    /// Goes below zero when more are listed than there are seats: 4 seats and 5 collectors give -1,
    /// and CanEnter answers false.
    /// </summary>
    public int GetFreeSpace() => pointsFolder.Children.Count - collectorsList.Count;
}
