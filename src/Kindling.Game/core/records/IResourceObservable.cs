namespace Kindling.Game;

/// <summary>Something that holds amounts and tells of their changes: the inventory, a storage or a backpack.</summary>
public interface IResourceObservable
{
    void AddResourceObserver(IResourceObserver observer);
    void RemoveResourceObserver(IResourceObserver observer);

    /// <summary>Tells this observer alone, at once, the present amount of what <paramref name="data"/> names.</summary>
    void GetResourceObservableState(IResourceObserver observer, object[] data);
}
