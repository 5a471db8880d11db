namespace Kindling.Engine.Screen;

/// <summary>
/// Would be as wide as the shown one of the rectangles named would like to be, and the room beside it, and no
/// narrower than the least: with <see cref="Fit"/>, a window that closes in on a short row.
/// </summary>
[Authored]
public sealed class Holds : ScreenElement, ILayoutElement
{
    public List<ScreenRect> Content { get; set; } = [];

    /// <summary>Canvas units beside the content, both sides together.</summary>
    public float Room { get; set; }

    public float Least { get; set; }

    public float PreferredWidth
    {
        get
        {
            var widest = 0f;
            foreach (var shown in Content)
            {
                if (shown.Owner.IsActive)
                    widest = MathF.Max(widest, Layout.PreferredWidth(shown));
            }
            return MathF.Max(Least, widest + Room);
        }
    }

    public float PreferredHeight => -1;
}
