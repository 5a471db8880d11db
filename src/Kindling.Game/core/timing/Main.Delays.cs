namespace Kindling.Game;

// Doing something later. The caller starts the answer as a routine of a component that outlives the wait.
public sealed partial class Main
{
    public IEnumerable<Wait> ActionCoroutine(Action? action, float delay)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }

    public IEnumerable<Wait> ActionCoroutine(Action? action, Func<bool> func)
    {
        yield return Wait.Until(func);
        action?.Invoke();
    }

    /// <summary>After the delay, does each action in turn and waits its seconds.</summary>
    public IEnumerable<Wait> ActionCoroutine(List<(Action action, float seconds)> actions, float delay)
    {
        yield return Wait.Seconds(delay);
        foreach (var (action, seconds) in actions)
        {
            action();
            yield return Wait.Seconds(seconds);
        }
    }
}
