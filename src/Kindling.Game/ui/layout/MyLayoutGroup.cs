namespace Kindling.Game;

/// <summary>Places its active children one after another, and reports the room that they take.</summary>
public abstract class MyLayoutGroup : ChildrenLayout, ILayoutElement
{
    public Alignment childAlignment;
    public float spacing;

    /// <summary>The size found by the last pass.</summary>
    protected Vector2 rect;

    private Vector2 oldRect;

    public float MinWidth => Least;
    public float MinHeight => Least;
    public abstract float PreferredWidth { get; }
    public abstract float PreferredHeight { get; }
    public float FlexibleWidth => Rect.Width;
    public float FlexibleHeight => Rect.Height;

    /// <summary>0 at the left, 1 at the right.</summary>
    protected float Column => GetAlignmentOnAxis(0);

    /// <summary>0 at the top, 1 at the bottom.</summary>
    protected float Row => GetAlignmentOnAxis(1);

    protected override void Arrange() => CheckRectSize();

    /// <summary>Lays the children out. Only a changed size asks for another pass, so a steady layout comes to rest.</summary>
    public void CheckRectSize()
    {
        PlaceChildren();
        if (rect == oldRect)
            return;
        oldRect = rect;
        Rect.RequestLayout();
    }

    public float GetAlignmentOnAxis(int axis) => (axis == 0 ? (int)childAlignment % 3 : (int)childAlignment / 3) * 0.5f;

    protected abstract void PlaceChildren();

    protected Vector2 FreshSize()
    {
        CheckRectSize();
        return rect;
    }

    protected void ShiftChildren(Vector2 shift)
    {
        foreach (var child in GetChildren(includeInactive: true))
            child.Transform.LocalPosition += new Vector3(shift, 0);
    }
}
