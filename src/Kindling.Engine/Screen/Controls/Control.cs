namespace Kindling.Engine.Screen;

/// <summary>Something that the player works with the pointer. Out of use it is grey, but still shields what lies below.</summary>
public abstract class Control : ScreenElement, IAppearance
{
    private static readonly Appearance OutOfUse = new() { IsGrey = true };

    [Authored]
    public bool IsInteractable { get; set; } = true;

    public Appearance Appearance => IsInteractable ? AppearanceInUse : OutOfUse;

    protected virtual Appearance AppearanceInUse => new();

    protected static void Invoke(List<Binding> bindings)
    {
        foreach (var binding in bindings)
            binding.Invoke();
    }
}
