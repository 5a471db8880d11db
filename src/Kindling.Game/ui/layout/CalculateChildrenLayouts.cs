/*
 * Measures the room that the children take and reports it as the preferred size. Both preferred
 * sizes and Arrange go through CheckLayouts, which measures only the axes that are switched on and
 * keeps the results in rect. For a pivot at 0 or 1 the height comes from the farthest child edge,
 * inactive children included; for a pivot at 0.5 it comes from the lowest active child. The width
 * counts active children anchored to the left.
 */
namespace Kindling.Game;

/// <summary>Moves nothing, but prefers the size that covers its children where they are.</summary>
public sealed class CalculateChildrenLayouts : ChildrenLayout, ILayoutElement
{
    public bool calculateHeight;
    public bool calculateWidth;

    private Vector2 rect;

    public float MinWidth => Least;
    public float MinHeight => Least;
    public float PreferredWidth => CheckLayouts().X;
    public float PreferredHeight => CheckLayouts().Y;
    public float FlexibleWidth => Least;
    public float FlexibleHeight => Least;
    public int LayoutPriority => 100;

    protected override void Arrange() => CheckLayouts();

    public Vector2 CheckLayouts()
    {
        // An axis that is switched off answers with the rectangle's current size and leaves its
        // part of rect alone, so it cannot cause a layout request.
        var (size, before) = (Rect.Size, rect);
        if (calculateHeight)
            rect.Y = size.Y = CalculateHeight();
        if (calculateWidth)
            rect.X = size.X = CalculateWidth();
        // Reading a preferred size can therefore request a layout; the comparison ends this once
        // two measurements agree.
        if (rect != before)
            Rect.RequestLayout();
        return size;
    }

    private float CalculateHeight()
    {
        switch (Rect.Pivot.Y)
        {
            case 0:
                var top = ReachOfChildren(side: 0, "bottom");
                return top == 0 ? Least : top + padding.Top;
            case 1:
                var depth = ReachOfChildren(side: 1, "top");
                return depth == 0 ? Least : MathF.Abs(depth) + padding.Bottom;
            case 0.5f:
                return CalculateHeightMiddleAnchore();
            default:
                Log.Error($"Pivot.y of {Name} must be 0 or 0.5 or 1");
                return Least;
        }
    }

    /// <summary>How far the farthest edge of a child lies from the side to which they are all anchored.</summary>
    private float ReachOfChildren(int side, string sideName)
    {
        float? reach = null;
        foreach (var child in GetChildren(includeInactive: true))
        {
            if (child.AnchorMin.Y != side)
                Log.Error($"Anchor of '{child.Name}' must be {sideName}");
            var (y, height) = (child.Transform.LocalPosition.Y, HeightOf(child));
            // With height 40 and pivot 0.5, a child at y 30 reaches 30 + 20 = 50 up from the
            // bottom, and one at y -30 reaches 20 + 30 = 50 down from the top.
            var edge = side == 0 ? y + height * (1 - child.Pivot.Y) : height * child.Pivot.Y - y;
            reach = MathF.Max(reach ?? edge, edge);
        }
        return reach ?? 0;
    }

    private float CalculateHeightMiddleAnchore()
    {
        var lowest = float.PositiveInfinity;
        foreach (var child in GetActiveChildren())
            lowest = MathF.Min(lowest, child.AnchoredPosition.Y - HeightOf(child) * child.Pivot.Y);
        // The value is still infinite when no child is active. Otherwise a lowest edge at -100
        // with a bottom padding of 10 gives 110.
        return float.IsFinite(lowest) ? MathF.Abs(lowest - padding.Bottom) : Least;
    }

    private float CalculateWidth()
    {
        ScreenRect? first = null;
        var right = float.NegativeInfinity;
        foreach (var child in GetActiveChildren())
        {
            if (child.AnchorMin.X != 0)
            {
                Log.Error($"Anchor of '{child.Name}' must be left");
                // Unlike the height, which logs a wrong anchor and still counts the child, the
                // width leaves such a child out.
                continue;
            }
            if (first == null || LeftEdge(child) < LeftEdge(first))
                first = child;
            right = MathF.Max(right, LeftEdge(child) + WidthOf(child));
        }
        if (first == null)
            return Least;
        // The room to the left of the first child counts too: at x 50, with width 80 and pivot
        // 0.5, it is 10.
        var indent = first.AnchoredPosition.X - first.Width * first.Pivot.X;
        return right - LeftEdge(first) + padding.Total.X + indent;
    }

    private static float LeftEdge(ScreenRect child) => child.Transform.LocalPosition.X - child.Width * child.Pivot.X;
}
