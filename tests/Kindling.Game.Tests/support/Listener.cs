namespace Kindling.Game.Tests;

/// <summary>Notes what it observes, as in "3 log, 5 log" for a change of 3 to a total of 5.</summary>
public sealed class Listener : IResourceObserver
{
    public List<string> Heard { get; } = [];

    public void OnResourceObservableChanged(object[] data) => Heard.Add($"{data[0]}, {data[1]}");
}
