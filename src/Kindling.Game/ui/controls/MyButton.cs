namespace Kindling.Game;

/// <summary>A button whose listeners may ask to hear only the next click.</summary>
public sealed class MyButton : Button
{
    private readonly UnsubscribingDelegate unsubscribingDelegate = new();

    public override void Click()
    {
        base.Click();
        unsubscribingDelegate.Invoke();
    }

    public void AddListener(Action action, bool unsubscribeAfterInvoke) =>
        unsubscribingDelegate.AddListener(action, unsubscribeAfterInvoke);

    public void RemoveListener(Action action) => unsubscribingDelegate.RemoveListener(action);

    public UnsubscribingDelegate GetListeners() => unsubscribingDelegate;
}
