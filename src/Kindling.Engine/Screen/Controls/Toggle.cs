namespace Kindling.Engine.Screen;

/// <summary>A button that is on or off, and shows one of two objects to say which.</summary>
[Authored]
public sealed class Toggle : Button
{
    public SceneObject? WhenOn { get; set; }
    public SceneObject? WhenOff { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Show();
        }
    }

    protected override void OnEnable() => Show();

    public override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }

    private void Show()
    {
        WhenOn?.SetActive(IsOn);
        WhenOff?.SetActive(!IsOn);
    }
}
