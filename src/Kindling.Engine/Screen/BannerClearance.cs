namespace Kindling.Engine.Screen;

/// <summary>
/// Lifts the bottom of its rectangle over the ad banner while the banner is shown and any child of the rectangles
/// watched would stand on it, as it does in a window too narrow for the banner to fit between them.
/// </summary>
[Authored]
public sealed class BannerClearance : ScreenElement
{
    private float? restingBottom;

    public List<ScreenRect> Watched { get; set; } = [];

    /// <summary>Canvas units left between the banner and what is lifted.</summary>
    public float Gap { get; set; } = 10;

    protected override void OnFrame()
    {
        restingBottom ??= Rect.Margin.Bottom;
        var bottom = restingBottom.Value + (Runtime.Ads.BannerArea is { } banner ? LiftOver(banner) : 0);
        if (bottom != Rect.Margin.Bottom)
            Rect.Margin = Rect.Margin with { Bottom = bottom };
    }

    private float LiftOver(Area banner) =>
        IsInTheWay(banner) ? banner.Max.Y / Canvas.ScaleIn(Runtime.Device.WindowSize) + Gap - restingBottom!.Value : 0;

    // Plain loops, for this runs in every frame and must leave nothing to collect.
    private bool IsInTheWay(Area banner)
    {
        foreach (var group in Watched)
        {
            if (!group.Owner.IsActive)
                continue;
            var children = group.Transform.Children;
            for (var index = 0; index < children.Count; index++)
            {
                if (Across(children[index].Owner, banner))
                    return true;
            }
        }
        return false;
    }

    private static bool Across(SceneObject child, Area banner) =>
        child.IsActive
        && child.Get<ScreenRect>()?.ScreenArea is { } area
        && area.Min.X < banner.Max.X
        && banner.Min.X < area.Max.X;
}
