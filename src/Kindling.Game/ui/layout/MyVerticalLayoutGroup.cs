namespace Kindling.Game;

/// <summary>Stacks its children away from its pivot: down from the top, or up from the bottom.</summary>
public sealed class MyVerticalLayoutGroup : MyLayoutGroup
{
    /// <summary>That of the widest child that it has ever had.</summary>
    public override float PreferredWidth => rect.X;
    public override float PreferredHeight => FreshSize().Y;

    public void SetLayoutVertical()
    {
        if (Rect.Pivot.Y == 1)
        {
            var depth = StackChildren(direction: -1, start: padding.Top);
            rect.Y = MathF.Abs(depth) + padding.Bottom;
            ShiftChildren(new(0, depth * Row));
        }
        else if (Rect.Pivot.Y == 0)
        {
            var height = StackChildren(direction: 1, start: padding.Bottom);
            rect.Y = MathF.Abs(height) + padding.Top;
            ShiftChildren(new(0, -height * (1 - Row)));
        }
        else
        {
            Log.Error("Pivot.y must be 0 or 1");
        }
    }

    protected override void PlaceChildren() => SetLayoutVertical();

    /// <summary>Answers how far from the pivot the stack ends.</summary>
    private float StackChildren(int direction, float start)
    {
        var children = GetActiveChildren();
        var reach = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var (width, height) = (WidthOf(child), HeightOf(child));
            rect.X = MathF.Max(rect.X, width);
            reach += i == 0 ? start : child.Get<SpacingGroupOverride>()?.verticalSpacing ?? spacing;

            var x = width * (child.Pivot.X - Column) + padding.Left - padding.Right;
            var bottom = direction > 0 ? reach : -reach - height;
            child.Transform.LocalPosition = new(x, bottom + height * child.Pivot.Y, 0);
            reach += height;
        }
        return reach;
    }
}
