/*
 * Pins down the positions and sizes that the layout groups and the children measure compute. Each
 * test hands its component and some boxes to Show, which hangs them in a 200 by 100 group on a
 * canvas and runs frames, and then compares the results with numbers worked out by hand. A change
 * to that group size shifts most of the expected positions.
 */
namespace Kindling.Game.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestRuntime game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With pivot 1 and Top the first box centres at -(10 + 10) = -20 and the second at -(30 + 4 +
    /// 15) = -49. With pivot 0 the stack grows upwards: 5 + 10 = 15, then 25 + 4 + 15 = 44.
    /// Alignment to the opposite side puts the stack across the pivot line. The height is 10 + 20 +
    /// 4 + 30 + 5 = 69.
    /// </summary>
    [Theory]
    [InlineData(1f, Alignment.Top, -20f, -49f, 69f)]
    [InlineData(1f, Alignment.Center, 12f, -17f, 69f)]
    [InlineData(1f, Alignment.Bottom, 44f, 15f, 69f)]
    [InlineData(0f, Alignment.Bottom, 15f, 44f, 69f)]
    [InlineData(0f, Alignment.Top, -44f, -15f, 69f)]
    public void A_column_stacks_away_from_its_pivot(
        float pivot,
        Alignment alignment,
        float first,
        float second,
        float height
    )
    {
        var column = new MyVerticalLayoutGroup
        {
            padding = new(0, 10, 0, 5),
            spacing = 4,
            childAlignment = alignment,
        };
        var children = Show(column, new(0.5f, pivot), Box(100, 20), Box(60, 30));
        Assert.Equal([first, second], children.Select(child => child.LocalPosition.Y));
        Assert.Equal((100, height), (column.PreferredWidth, column.PreferredHeight));
    }

    /// <summary>
    /// The group spans -100 to 100 with a margin of 5 at either end. Aligned left, the boxes cover
    /// -95 to -55 and -50 to 10, so their centres are -75 and -20. The preferred width is 5 + 40 +
    /// 5 + 60 + 5 = 115.
    /// </summary>
    [Theory]
    [InlineData(Alignment.Left, -75f, -20f, 0f)]
    [InlineData(Alignment.Center, -32.5f, 22.5f, 0f)]
    [InlineData(Alignment.TopRight, 10f, 65f, 40f)]
    [InlineData(Alignment.BottomLeft, -75f, -20f, -40f)]
    public void A_row_lines_up_from_the_left(Alignment alignment, float first, float second, float y)
    {
        var row = new MyHorizontalLayoutGroup
        {
            padding = new(2, 0, 3, 0),
            spacing = 5,
            childAlignment = alignment,
        };
        var children = Show(row, new(0.5f), Box(40, 20), Box(60, 20));
        Assert.Equal([new(first, y), new(second, y)], children.Select(child => child.LocalPosition.XY));
        Assert.Equal(115, row.PreferredWidth);
    }

    [Fact]
    public void A_column_closes_up_over_a_hidden_child_but_never_narrows()
    {
        var column = new MyVerticalLayoutGroup { spacing = 4 };
        var spaced = Box(60, 20);
        spaced.Add(new SpacingGroupOverride { verticalSpacing = 30 });
        var children = Show(column, new(0.5f, 1), Box(100, 20), spaced);
        // The override replaces the column's spacing: 20 + 30 + 10 = 60. Added to the 4, it would
        // give 64.
        Assert.Equal(-60, children[1].LocalPosition.Y);

        children[0].Owner.SetActive(false);
        game.RunFrames();
        Assert.Equal(-10, children[1].LocalPosition.Y);
        // Only the box of width 60 is still visible, but the width of 100 reached before is kept.
        Assert.Equal(100, column.PreferredWidth);
    }

    /// <summary>
    /// The height reaches from the pivot's side to the far edge of the farthest box, plus the
    /// padding there: 50 + 20 + 7 = 77 from the top, 50 + 20 + 3 = 73 from the bottom. From the
    /// middle the box is centred at -50, so 50 + 10 + 7 = 67.
    /// </summary>
    [Theory]
    [InlineData(1f, Anchor.TopLeft, -50f, 77f)]
    [InlineData(0f, Anchor.BottomLeft, 50f, 73f)]
    [InlineData(0.5f, Anchor.Left, -50f, 67f)]
    public void A_measure_covers_its_children_where_they_are(float pivot, Anchor anchor, float y, float height)
    {
        var measure = new CalculateChildrenLayouts
        {
            calculateHeight = true,
            calculateWidth = true,
            padding = new(1, 3, 2, 7),
        };
        Show(measure, new(0.5f, pivot), Box(40, 20, anchor, new(10, 0)), Box(40, 20, anchor, new(70, y)));
        Assert.Equal(new(113, height), measure.CheckLayouts());
    }

    [Fact]
    public void Wrong_pivots_and_anchors_are_reported()
    {
        Show(new MyVerticalLayoutGroup(), new(0.5f), Box(40, 20));
        game.ExpectError("Pivot.y must be 0 or 1");

        var measure = new CalculateChildrenLayouts { calculateHeight = true, calculateWidth = true };
        Show(measure, new(0.5f, 0.3f), Box(40, 20));
        // With an unsupported pivot and anchor the measure yields 10 by 10 for a box of 40 by 20,
        // and reports both errors.
        Assert.Equal(new(10, 10), measure.CheckLayouts());
        game.ExpectError("Pivot.y of Group must be 0 or 0.5 or 1");
        game.ExpectError("Anchor of 'Box' must be left");
    }

    private static SceneObject Box(
        float width,
        float height,
        Anchor anchor = Anchor.Center,
        Vector2 offset = default
    ) =>
        new(
            "Box",
            new ScreenRect
            {
                Size = new(width, height),
                Anchor = anchor,
                Offset = offset,
            }
        );

    /// <summary>
    /// Frames have to run before the children are returned, because the layout sets their positions
    /// then. The transforms are live, so a test can change a child, run frames and read them again.
    /// </summary>
    private IReadOnlyList<Transform> Show(Component layout, Vector2 pivot, params SceneObject[] children)
    {
        var group = new SceneObject("Group", new ScreenRect { Size = new(200, 100), Pivot = pivot }, layout);
        foreach (var child in children)
            group.AddChild(child);
        game.Add("Canvas", new ScreenRect(), new Canvas()).AddChild(group);
        game.RunFrames();
        return group.Transform.Children;
    }
}
