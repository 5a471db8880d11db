namespace Kindling.Tests;

public class ScreenRectTests
{
    [Theory]
    [InlineData("size: [200, 100]", 590, 245, 690, 295)]
    [InlineData("anchor: top-left, size: [200, 80], offset: [20, -20]", 10, 490, 110, 530)]
    [InlineData("anchor: bottom-right, size: 100, margin: 20", 1220, 10, 1270, 60)]
    [InlineData("anchor: top, size: 100, pivot: 0.5", 615, 515, 665, 565)]
    [InlineData("anchor: fill, margin: [10, 20, 30, 40]", 5, 20, 1265, 530)]
    [InlineData("anchor: fill-bottom, size: 60, margin: { left: 100 }", 50, 0, 1280, 30)]
    public void A_rectangle_keeps_to_its_anchor_when_the_window_changes(
        string rect,
        float left,
        float bottom,
        float right,
        float top
    )
    {
        using var screen = new TestScreen(
            $$"""
            - name: Closed panel
              active: false
              Rect: { anchor: fill }
              children: [{ name: Group, children: [{ name: Box, Rect: { {{rect}} } }] }]
            """
        );
        screen.Runtime.Device.WindowSize = new(1280, 540);
        screen.RunFrames();
        screen.AssertCovers("Box", left, bottom, right, top);
    }

    [Fact]
    public void A_rectangle_moved_by_its_transform_keeps_its_new_distance_from_the_anchor()
    {
        using var screen = new TestScreen("- { name: Box, Rect: { anchor: right } }");
        screen["Box"].Transform.Position = new(1800, 600, 0);
        Assert.Equal(new(-120, 60), screen["Box"].AnchoredPosition);

        screen.Runtime.Device.WindowSize = new(2560, 1080);
        screen.RunFrames();
        screen.AssertCovers("Box", 2340, 550, 2440, 650);
    }

    [Fact]
    public void A_copy_takes_its_anchor_in_the_new_parent_unless_it_is_given_a_screen_point()
    {
        using var screen = new TestScreen(
            """
            - { name: Box, Rect: { anchor: top-left, offset: [10, -10] } }
            - { name: Card, Rect: { anchor: bottom-left, size: 400 } }
            """
        );
        var (box, card) = (screen["Box"].Owner, screen["Card"].Transform);
        Assert.Equal(new(10, 390, 0), box.Copy(card).Transform.Position);
        Assert.Equal(new(700, 300, 0), box.Copy(new(700, 300, 0), Quaternion.Identity, card).Transform.Position);

        box.Transform.SetParent(card);
        Assert.Equal(new(10, 1070, 0), box.Transform.Position);
    }

    [Fact]
    public void A_stretched_rectangle_can_be_given_a_width()
    {
        using var screen = new TestScreen("- { name: Box, Rect: { anchor: fill } }");
        screen["Box"].Width = 920;
        screen.AssertCovers("Box", 500, 0, 1420, 1080);
    }

    [Theory]
    [InlineData(0, 1, 960, 720, 0, false)]
    [InlineData(100, 0, 1820, 547, 90, true)]
    [InlineData(0, 100, 960, 980, 180, true)]
    public void A_waypoint_floats_over_its_object_or_clings_to_the_edge_as_an_arrow(
        float x,
        float y,
        float screenX,
        float screenY,
        float degrees,
        bool atEdge
    )
    {
        using var screen = MarkerScreen();
        var indicator = MarkerOn(screen);
        var goal = screen.Add("Goal", new Vector3(x, y, 5), indicator);
        screen.RunFrames();

        var marker = screen["Layer"].InChildren<WaypointMarker>()!;
        Assert.Equal(new(screenX, screenY), Vector2.Round(marker.Transform.Position.XY));
        Assert.Equal(0, Scalar.TurnBetween(degrees, marker.Arrow.LocalEuler.Z), 1f);
        var edge = marker.Edge!;
        Assert.Equal((atEdge, !atEdge), (edge.Owner.IsActive, marker.Arrow.Owner.IsActive));
        Assert.Equal(0, Scalar.TurnBetween(degrees, edge.LocalEuler.Z), 1f);

        goal.SetActive(false);
        Assert.False(marker.IsRunning);
        goal.DestroyNow();
        screen.RunFrames();
        Assert.False(marker.Exists());
    }

    // At a hundred pixels to the metre, the one kept clear stands from 540 up to 740 and from 893 to 1027 across; the
    // marker, 100 wide and high, would have its middle 80 over its object. It takes the shortest way clear.
    [Theory]
    [InlineData(0.5f, 0, 1077f, 570f)]
    [InlineData(-0.3f, 0, 843f, 570f)]
    [InlineData(0, 1.5f, 960f, 740f)]
    [InlineData(4, 0, 1360f, 570f)]
    public void A_waypoint_moves_clear_of_whom_it_must_not_hide(float x, float y, float middleX, float bottom)
    {
        using var screen = MarkerScreen();
        screen["Layer"].Require<WaypointLayer>().KeptClear = screen.Add("Player", new Vector3(0, 0, 5)).Transform;
        var marker = MarkerOn(screen);
        screen.Add("Goal", new Vector3(x, y, 5), marker);
        screen.RunFrames();

        var shown = screen["Layer"].InChildren<WaypointMarker>()!;
        Assert.Equal(middleX, shown.Transform.Position.X, 1f);
        Assert.Equal(bottom, shown.Rect.ScreenArea.Min.Y, 1f);
    }

    // As above; a zombie at x, y stands 100 y higher and 100 x further right. Squeezed between two, so that a step
    // aside from one lands on the other, the marker rises over both.
    [Theory]
    [InlineData(4.5f, 0, 4, 0, false, 1477f, 570f)]
    [InlineData(4.5f, 0, 4, 0, true, 1410f, 570f)]
    [InlineData(0.5f, 0, 1.2f, 0, false, 963f, 740f)]
    [InlineData(0.5f, -2, 0.5f, -1.5f, false, 1127f, 370f)]
    public void A_waypoint_moves_clear_of_the_heads_of_others_unless_it_marks_them(
        float x,
        float y,
        float zombieX,
        float zombieY,
        bool marksZombie,
        float middleX,
        float bottom
    )
    {
        using var screen = MarkerScreen();
        var layer = screen["Layer"].Require<WaypointLayer>();
        layer.KeptClear = screen.Add("Player", new Vector3(0, 0, 5)).Transform;
        var zombie = screen.Add("Zombie", new Vector3(zombieX, zombieY, 5)).Transform;
        layer.OthersKeptClear.Add(zombie);
        var marker = MarkerOn(screen);
        var goal = screen.Add("Goal", new Vector3(x, y, 5), marker);
        if (marksZombie)
            goal.Transform.SetParent(zombie);
        screen.RunFrames();

        var shown = screen["Layer"].InChildren<WaypointMarker>()!;
        Assert.Equal(middleX, shown.Transform.Position.X, 1f);
        Assert.Equal(bottom, shown.Rect.ScreenArea.Min.Y, 1f);
    }

    // Over the player, at 1000 by 600, a bubble stands from 550 to 650 and its caption from 650 to 690; the marker,
    // 100 high, would stand from 570.
    [Theory]
    [InlineData(true, true, 690f)]
    [InlineData(true, false, 650f)]
    [InlineData(false, true, 570f)]
    public void A_waypoint_rises_clear_of_what_is_shown_over_the_player(
        bool isBubbleShown,
        bool isCaptionShown,
        float bottom
    )
    {
        using var screen = MarkerScreen(
            """
            - { name: Layer, WaypointLayer: {} }
            - name: Overhead
              Rect: { size: 0 }
              children:
                - name: Bubble
                  Rect: { size: [100, 100] }
                  children: [{ name: Caption, Rect: { size: [300, 40], offset: [0, 70] } }]
            """
        );
        screen["Overhead"].Transform.Position = new(1000, 600, 0);
        screen["Bubble"].Owner.SetActive(isBubbleShown);
        screen["Caption"].Owner.SetActive(isCaptionShown);
        screen["Layer"].Require<WaypointLayer>().ShownKeptClear.Add(screen["Bubble"]);
        var marker = MarkerOn(screen);
        screen.Add("Goal", new Vector3(0.5f, 0, 5), marker);
        screen.RunFrames();

        var shown = screen["Layer"].InChildren<WaypointMarker>()!;
        Assert.Equal(bottom, shown.Rect.ScreenArea.Min.Y, 1f);
    }

    // Held at the top edge, at about 980 by 980, over a bubble from 950 to 1050 across: it steps aside to where its
    // object lies, at 1010, rather than stand on the bubble.
    [Theory]
    [InlineData(true, 1100f)]
    [InlineData(false, 980f)]
    public void A_waypoint_held_at_the_edge_steps_aside_from_what_is_shown_over_the_player(bool isBubbleShown, float x)
    {
        using var screen = MarkerScreen(
            """
            - { name: Layer, WaypointLayer: {} }
            - { name: Bubble, Rect: { size: [100, 100] } }
            """
        );
        screen["Bubble"].Transform.Position = new(1000, 980, 0);
        screen["Bubble"].Owner.SetActive(isBubbleShown);
        screen["Layer"].Require<WaypointLayer>().ShownKeptClear.Add(screen["Bubble"]);
        var marker = MarkerOn(screen);
        screen.Add("Goal", new Vector3(0.5f, 10, 5), marker);
        screen.RunFrames();

        var shown = screen["Layer"].InChildren<WaypointMarker>()!;
        Assert.True(shown.Edge!.Owner.IsActive);
        Assert.Equal(x, shown.Transform.Position.X, 1f);
    }

    // An object that stands from 890 to 1090, 1010 across, is marked 2 over it; held down at the top edge, at about
    // 995 by 980, the marker would cover it, so it steps aside, toward where its object lies. Near the right margin,
    // at 1820, one from 740 to 940 and 1780 across, held at 1712, steps the other way.
    [Theory]
    [InlineData(0.5f, 3.5f, 1127f)]
    [InlineData(8.2f, 2, 1663f)]
    public void A_waypoint_held_at_the_edge_does_not_cover_its_own_object(float x, float y, float middleX)
    {
        using var screen = MarkerScreen();
        var marker = MarkerOn(screen, height: 2);
        screen.Add("Goal", new Vector3(x, y, 5), marker);
        screen.RunFrames();

        var shown = screen["Layer"].InChildren<WaypointMarker>()!;
        Assert.True(shown.Edge!.Owner.IsActive);
        Assert.Equal(new Vector2(middleX, 980), Vector2.Round(shown.Transform.Position.XY));
    }

    // At a hundred pixels to the metre, with a layer for the markers; the rest of the screen's objects may follow.
    private static TestScreen MarkerScreen(string others = "- { name: Layer, WaypointLayer: {} }")
    {
        var screen = new TestScreen(others);
        screen.Add("Camera", new Camera { IsOrthographic = true, HalfHeight = 5.4f });
        return screen;
    }

    private static WaypointIndicator MarkerOn(TestScreen screen, float height = 0) =>
        new() { Marker = screen.Runtime.Content.Get<Template>("test/marker"), Height = height };
}
