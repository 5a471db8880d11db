using System.Reflection;

namespace Kindling.Game;

/// <summary>A list of listeners, each of which may ask to be dropped after the next call.</summary>
public sealed class UnsubscribingDelegate
{
    private readonly List<Action> unsubscribingList = [];
    private Action? actions;

    public void AddListener(Action action, bool unsubscribeAfterInvoke)
    {
        actions += action;
        if (unsubscribeAfterInvoke)
            unsubscribingList.Add(action);
    }

    public void RemoveListener(Action action)
    {
        actions -= action;
        unsubscribingList.Remove(action);
    }

    /// <summary>Calls those that listen as the call begins. A one-shot listener added meanwhile is dropped unheard.</summary>
    public void Invoke()
    {
        actions?.Invoke();
        foreach (var action in unsubscribingList)
            actions -= action;
        unsubscribingList.Clear();
    }

    /// <summary>Each listening object with the operation that it has called. No object may listen twice.</summary>
    public Dictionary<object, MethodInfo> GetListeners() =>
        (actions?.GetInvocationList() ?? []).ToDictionary(
            listener => listener.Target ?? listener,
            listener => listener.Method
        );
}
