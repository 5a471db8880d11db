/*
 * Places the active children in a row that starts at the left edge of the rectangle, then slides
 * the row to its alignment. CheckRectSize in the base class runs this through PlaceChildren and
 * requests a layout when the size in rect has changed. Reading PreferredWidth runs the same pass,
 * so it also moves the children.
 */
namespace Kindling.Game;

/// <summary>Lines its children up from left to right.</summary>
public sealed class MyHorizontalLayoutGroup : MyLayoutGroup
{
    public override float PreferredWidth => FreshSize().X;

    /// <summary>A row does not measure its height.</summary>
    public override float PreferredHeight => rect.Y;

    public void SetLayoutHorizontal() => SetLayoutWithPivot();

    public void SetLayoutWithPivot()
    {
        var children = GetActiveChildren();
        var leftEdge = -Rect.Width * Rect.Pivot.X;
        var right = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var width = WidthOf(child);
            var left =
                i == 0
                    ? leftEdge + padding.Total.X
                    : right + (child.Get<SpacingGroupOverride>()?.horizontalSpacing ?? spacing);
            child.Transform.LocalPosition = new(left + width * child.Pivot.X, LineOf(child), 0);
            right = left + width;
        }
        rect.X = MathF.Abs(right - leftEdge) + padding.Total.X;
        // Needs the new rect.X, as it shares out the width left over: at Column 0.5, a row of 200
        // in a width of 300 moves right by 50.
        ShiftChildren(new(Column * (Rect.Width - rect.X), 0));
    }

    protected override void PlaceChildren() => SetLayoutWithPivot();

    private float LineOf(ScreenRect child)
    {
        if (Row == 0.5f)
            return 0;
        var fromMiddle = Rect.Height * Rect.Pivot.Y - HeightOf(child) * child.Pivot.Y;
        return (Row == 0 ? fromMiddle : -fromMiddle) - padding.Top + padding.Bottom;
    }
}
