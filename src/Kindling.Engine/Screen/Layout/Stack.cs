namespace Kindling.Engine.Screen;

public enum Flow
{
    Down,
    Right,
}

/// <summary>
/// Lines up its active children, each at its own size, in one line or several. A child that fills the whole rectangle
/// is a backdrop, and takes no place.
/// </summary>
[Authored]
public sealed class Stack : Arranger, ILayoutElement
{
    private readonly List<ScreenRect> items = [];

    public Flow Flow { get; set; }
    public float Spacing { get; set; }
    public Insets Padding { get; set; }
    public Alignment Align { get; set; } = Alignment.Center;

    /// <summary>A new line begins after this many children.</summary>
    public int PerLine { get; set; } = int.MaxValue;

    public float PreferredWidth => Measure().X + Padding.Total.X;
    public float PreferredHeight => Measure().Y + Padding.Total.Y;

    // Heard before an image behind the children.
    public int LayoutPriority => 1;

    private Vector2 Along => Flow == Flow.Right ? Vector2.UnitX : Vector2.UnitY;
    private Vector2 Across => Vector2.One - Along;

    protected internal override void Arrange()
    {
        // Worked out from the top left with y down, the way the children are read.
        var shares = new Vector2(Align.Shares.X, 1 - Align.Shares.Y);
        var (room, block) = (Rect.Area.Inset(Padding), Measure());
        var lineStart = (room.Size - block) * shares;
        for (var first = 0; first < items.Count; first += CountFrom(first))
        {
            var line = LineFrom(first);
            var next = lineStart + (block - line) * shares * Along;
            for (var i = first; i < first + CountFrom(first); i++)
            {
                var corner = next + (line - items[i].Size) * shares * Across;
                Place(items[i], new(room.Min.X + corner.X, room.Max.Y - corner.Y));
                next += (items[i].Size + new Vector2(Spacing)) * Along;
            }
            lineStart += (line + new Vector2(Spacing)) * Across;
        }
    }

    private static void Place(ScreenRect item, Vector2 topLeft) =>
        item.Transform.LocalPosition = new(topLeft.X - item.Area.Min.X, topLeft.Y - item.Area.Max.Y, 0);

    private Vector2 Measure()
    {
        items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var item = Transform.Children[i].Get<ScreenRect>();
            if (item is { Owner.IsActive: true, IsDoomed: false, Anchor: not Anchor.Fill })
                items.Add(item);
        }
        var block = Vector2.Zero;
        for (var first = 0; first < items.Count; first += CountFrom(first))
            block = Joined(block, LineFrom(first), Across, isFirst: first == 0);
        return block;
    }

    private int CountFrom(int first) => Math.Clamp(PerLine, 1, items.Count - first);

    private Vector2 LineFrom(int first)
    {
        var line = Vector2.Zero;
        for (var i = 0; i < CountFrom(first); i++)
            line = Joined(line, items[first + i].Size, Along, isFirst: i == 0);
        return line;
    }

    private Vector2 Joined(Vector2 sum, Vector2 added, Vector2 axis, bool isFirst) =>
        isFirst ? added : (sum + added + new Vector2(Spacing)) * axis + Vector2.Max(sum, added) * (Vector2.One - axis);
}
