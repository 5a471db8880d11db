/*
 * Reduces the enabled layout elements on one object to a single width or height, for callers such
 * as Fit. Each public method passes Ask a delegate that prepares an element and then reads its
 * size.
 */
namespace Kindling.Engine.Screen;

/// <summary>Asks an object's layout elements how large it would like to be.</summary>
public static class Layout
{
    public static float PreferredWidth(ScreenRect rect) =>
        Ask(
            rect,
            element =>
            {
                element.PrepareWidth();
                return AtLeast(element.MinWidth, element.PreferredWidth);
            }
        );

    public static float PreferredHeight(ScreenRect rect) =>
        Ask(
            rect,
            element =>
            {
                element.PrepareHeight();
                return AtLeast(element.MinHeight, element.PreferredHeight);
            }
        );

    /// <summary>
    /// A negative preference passes through untouched, since raising it to the minimum would turn
    /// "no view" into a size.
    /// </summary>
    private static float AtLeast(float least, float preferred) =>
        preferred < 0 ? preferred : MathF.Max(least, preferred);

    private static float Ask(ScreenRect rect, Func<ILayoutElement, float> sizeOf)
    {
        // Stays 0 when no element gives a size.
        var (size, priority) = (0f, int.MinValue);
        var components = rect.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not (ILayoutElement element and Component { Enabled: true }))
                continue;
            // An element without a view is skipped before it can raise the priority, so lower ones
            // still count.
            if (element.LayoutPriority < priority || sizeOf(element) is not (>= 0 and var wanted))
                continue;
            // A Stack (priority 1) wanting 80 replaces an image's 200; at equal priority the
            // larger wins.
            size = element.LayoutPriority > priority ? wanted : MathF.Max(size, wanted);
            priority = element.LayoutPriority;
        }
        return size;
    }
}
