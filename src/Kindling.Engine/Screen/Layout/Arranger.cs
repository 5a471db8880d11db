namespace Kindling.Engine.Screen;

/// <summary>Sizes its own rectangle or places its children, whenever something at or below it has changed.</summary>
public abstract class Arranger : ScreenElement
{
    internal bool IsQueued { get; set; }

    protected override void OnEnable() => Runtime.Screen.Layouts.Request(Transform);

    protected internal abstract void Arrange();
}
