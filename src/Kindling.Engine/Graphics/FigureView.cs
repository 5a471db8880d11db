namespace Kindling.Engine.Graphics;

/// <summary>A component that keeps figures on the stage for as long as it runs.</summary>
public abstract class FigureView : Component
{
    private Figure[] figures = [];
    private Action? touch;

    protected abstract IEnumerable<Figure> MakeFigures();

    /// <summary>Whether the figures are wanted while the component runs.</summary>
    protected virtual bool ShowsFigures => true;

    protected override void OnCreate()
    {
        figures = [.. MakeFigures()];
        touch = () =>
        {
            foreach (var figure in figures)
                Runtime.Stage.Touch(figure);
        };
    }

    protected override void OnEnable()
    {
        Transform.Moved += touch;
        Owner.LayerChanged += touch;
        Refresh();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= touch;
        Owner.LayerChanged -= touch;
        Refresh();
    }

    /// <summary>Brings the stage in line with the component's fields.</summary>
    protected void Refresh()
    {
        foreach (var figure in figures)
        {
            Dress(figure);
            Runtime.Stage.Show(figure, IsRunning && ShowsFigures);
        }
    }

    protected virtual void Dress(Figure figure) { }
}
