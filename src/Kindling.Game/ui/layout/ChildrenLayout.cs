namespace Kindling.Game;

/// <summary>A layout element whose size comes from its children.</summary>
public abstract class ChildrenLayout : Arranger
{
    /// <summary>The least size, and the size of nothing.</summary>
    protected const float Least = 10;

    public Insets padding;
    public bool updateEveryFrame;

    private readonly List<ScreenRect> children = [];

    protected override void OnFrame()
    {
        if (updateEveryFrame)
            Arrange();
    }

    /// <summary>The list is good until the next call.</summary>
    protected List<ScreenRect> GetActiveChildren() => GetChildren(includeInactive: false);

    /// <inheritdoc cref="GetActiveChildren"/>
    protected List<ScreenRect> GetChildren(bool includeInactive)
    {
        children.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Get<ScreenRect>();
            if (child is { IsDoomed: false } && (includeInactive || child.Owner.IsActive))
                children.Add(child);
        }
        return children;
    }

    protected static float WidthOf(ScreenRect child) => MyLayoutUtility.CalculateChildPreferedWidth(child);

    protected static float HeightOf(ScreenRect child) => MyLayoutUtility.CalculateChildPreferedHeight(child);
}
