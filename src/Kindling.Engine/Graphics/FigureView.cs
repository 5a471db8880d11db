namespace Kindling.Engine.Graphics;

/// <summary>A component that keeps figures on the stage for as long as it runs.</summary>
public abstract class FigureView : Component
{
    private Action? touch;

    /// <summary>Made when they are first looked at, and so never in a game without a window.</summary>
    internal Figure[] Figures => field ??= [.. MakeFigures()];

    protected internal virtual bool IsShown => IsRunning;
    protected internal virtual (Color Tint, bool CastsShadow) Look => (Color.White, true);

    protected abstract IEnumerable<Figure> MakeFigures();

    protected override void OnEnable()
    {
        touch ??= () => Runtime.Stage.Touch(this);
        Transform.Moved += touch;
        Owner.LayerChanged += touch;
        Refresh();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= touch;
        Owner.LayerChanged -= touch;
        Runtime.Stage.Show(this, isShown: false);
    }

    /// <summary>Tells the stage that the component's fields have changed.</summary>
    protected void Refresh()
    {
        if (IsRunning)
            Runtime.Stage.Show(this, IsShown);
    }
}
