namespace Kindling.Engine.Screen;

/// <summary>Picks a number by a handle that runs from its rectangle's left edge to its right.</summary>
[Authored]
public sealed class Slider : Control, IPressListener, IDragListener
{
    private float wanted;
    private bool isAwake;

    /// <summary>Raised after the authored bindings, whether the pointer or code changed the value.</summary>
    public event Action<float>? Changed;

    public List<Binding> OnChange { get; set; } = [];
    public Image? Bar { get; set; }

    /// <summary>A child of the slider.</summary>
    public Transform? Handle { get; set; }

    public bool WholeNumbers
    {
        get;
        set => Change(ref field, value);
    }

    public float MinValue
    {
        get;
        set => Change(ref field, value);
    }

    public float MaxValue
    {
        get;
        set => Change(ref field, value);
    } = 1;

    public float Value
    {
        get => Math.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, MinValue, MathF.Max(MinValue, MaxValue));
        set => Change(ref wanted, value);
    }

    protected override void OnCreate() => isAwake = true;

    protected override void OnEnable() => Show();

    void IPressListener.OnPointerPress(PointerEvent pointer) => Follow(pointer);

    void IDragListener.OnPointerDrag(PointerEvent pointer) => Follow(pointer);

    private void Follow(PointerEvent pointer)
    {
        if (IsInteractable)
            Value = float.Lerp(MinValue, MaxValue, Rect.Area.SharesOf(Rect.ToLocal(pointer.Position)).X);
    }

    private void Change<T>(ref T member, T value)
    {
        var before = Value;
        member = value;

        // Content sets the range and the value in any order, and nobody is to hear of that.
        if (!isAwake)
            return;
        wanted = Value;
        Show();
        if (Value == before)
            return;
        Invoke(OnChange);
        Changed?.Invoke(Value);
    }

    private void Show()
    {
        var share = Scalar.Fraction(MinValue, MaxValue, Value);
        Bar?.Fill = share;
        Handle?.LocalPosition = new(Rect.Area.At(new(share, 0.5f)), 0);
    }
}
