namespace Kindling.Game;

/// <summary>Decides how large a child counts in our layout groups.</summary>
public static class MyLayoutUtility
{
    /// <summary>A bare picture counts as wide as its rectangle, whatever the size of its sprite.</summary>
    public static float CalculateChildPreferedWidth(ScreenRect tr) =>
        tr.Get<ILayoutElement>() != null && (tr.Transform.Children.Count > 0 || tr.Get<Image>() == null)
            ? Layout.PreferredWidth(tr)
            : tr.Width;

    public static float CalculateChildPreferedHeight(ScreenRect tr) =>
        tr.Get<ILayoutElement>() != null && (tr.Get<Image>() == null || tr.Get<CalculateChildrenLayouts>() != null)
            ? Layout.PreferredHeight(tr)
            : tr.Height;

    /// <summary>A text keeps its width and wraps to it.</summary>
    public static Area GetPreferedRect(ScreenRect tr)
    {
        var width = tr.Get<Label>() != null ? tr.Width : CalculateChildPreferedWidth(tr);
        return new(Vector2.Zero, new(width, CalculateChildPreferedHeight(tr)));
    }
}
