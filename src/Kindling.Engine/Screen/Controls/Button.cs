namespace Kindling.Engine.Screen;

[Authored]
public class Button : Control, IClickListener
{
    private static readonly Appearance Hovered = new() { Scale = 1.035f };
    private static readonly Appearance Pressed = new() { Scale = 0.95f, Tint = new(0.9f, 0.9f, 0.9f) };

    /// <summary>Raised after the authored bindings.</summary>
    public event Action? Clicked;

    public List<Binding> OnClick { get; set; } = [];

    /// <summary>Looks the same under the pointer, as a whole backdrop should.</summary>
    public bool IsStill { get; set; }

    protected override Appearance AppearanceInUse =>
        IsStill || !IsUnderPointer ? new()
        : Runtime.Screen.Pointer.Held == Owner ? Pressed
        : Runtime.Input.IsPointerDown ? new()
        : Hovered;

    private bool IsUnderPointer =>
        Rect.Contains(Runtime.Input.Pointer)
        && Runtime.Screen.Pointer.ListenerAt<IClickListener>(Runtime.Input.Pointer) == Owner;

    /// <summary>What a click does. The pointer does not call it on a button that is out of use.</summary>
    public virtual void Click()
    {
        Invoke(OnClick);
        Clicked?.Invoke();
    }

    void IClickListener.OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Click();
    }
}
