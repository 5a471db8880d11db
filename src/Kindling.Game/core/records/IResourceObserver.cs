namespace Kindling.Game;

public interface IResourceObserver
{
    /// <param name="data">
    /// The change and the new total, both as <see cref="CollectablesItemCount"/>, and after a receipt the receiver.
    /// </param>
    void OnResourceObservableChanged(object[] data);
}
