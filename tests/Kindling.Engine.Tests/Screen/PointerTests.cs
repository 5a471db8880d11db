/*
 * Sends pointer, wheel and key input to a whole screen and checks who answers it: buttons, lists,
 * sliders, the joystick or the camera behind them. A test builds a TestScreen from YAML, attaches
 * its listeners, sends the input and compares what was heard or moved. Positions are pixels from
 * the bottom left of a 1920 by 1080 window, so the expected numbers follow from the sizes in the
 * YAML.
 */
namespace Kindling.Tests;

public class PointerTests
{
    /// <summary>
    /// Ten rows of 100 make Content 1000 high in a view of 400, so it scrolls from 0 to 600.
    /// </summary>
    private const string List = """
        - name: View
          Rect: { size: 400 }
          ScrollView: { content: Content }
          children:
            - name: Content
              Rect: { anchor: fill-top }
              Stack: {}
              Fit: { height: true }
              children: [{ name: Row, Rect: { size: [400, 100] }, Button: {}, repeat: { count: 10 } }]
        """;

    private const string Ground = """
        - { name: Stick, Joystick: { radius: 100 }, TapCounter: {} }
        - { name: Popup, Rect: {}, Button: {}, active: false }
        - { name: Shield, Rect: { anchor: fill, blocks: true }, active: false }
        """;

    private static readonly Vector2 Middle = new(960, 540);

    /// <summary>
    /// A plain image lets the click through, while a blocking rectangle or a button that is not
    /// interactable swallows it. A blocking child without a button leaves the click to the button
    /// around it. In the clipped case Over spans only 0 to 100 across, so its 4000 wide child is
    /// cut off long before the middle at 960.
    /// </summary>
    [Theory]
    [InlineData("Button: {}", "Over")]
    [InlineData("Image: {}, Label: { text: Go }", "Under")]
    [InlineData("Rect: { blocks: true }", "")]
    [InlineData("Button: { isInteractable: false }", "")]
    [InlineData("Button: {}, active: false", "Under")]
    [InlineData("Button: {}, scale: 0", "Under")]
    [InlineData("Button: {}, children: [{ Rect: { blocks: true } }]", "Over")]
    [InlineData("Rect: { anchor: left, clips: true }, children: [{ Rect: { size: 4000 }, Button: {} }]", "Under")]
    public void A_click_goes_to_the_topmost_that_catches_it(string over, string heard)
    {
        using var screen = new TestScreen($$"""[{ name: Under, Button: {} }, { name: Over, {{over}} }]""");
        var clicks = ClicksOn(screen);
        screen.ClickAt(Middle);
        Assert.Equal(heard, string.Concat(clicks));
    }

    // The popup springs up slowly here: for a while it is drawn at 0.8 of its size, about its middle.
    [Theory]
    [InlineData(-340, "Take")] // where the button is drawn, beyond where it will stand
    [InlineData(-450, "Take")] // where it will stand, beyond where it is drawn
    [InlineData(-250, "")] // above both
    public void A_click_goes_to_a_springing_popup_where_it_is_drawn_and_where_it_will_stand(float below, string heard)
    {
        // Take will stand from 40 to 140 up the screen; drawn at 0.8 about 540, it covers 140 to
        // 220. The clicks land at 200, 90 and 290.
        using var screen = new TestScreen(
            """
            - name: Popup
              Rect: { size: 1000 }
              Flourish: { kind: pop, seconds: 60 }
              children: [{ name: Take, Rect: { anchor: bottom, size: [300, 100] }, Button: {} }]
            """
        );
        var clicks = ClicksOn(screen);
        screen.ClickAt(Middle + new Vector2(0, below));
        Assert.Equal(heard, string.Concat(clicks));
    }

    [Theory]
    [InlineData(0, "Bubble")]
    [InlineData(60, "")] // a drag away is no click
    public void A_press_that_does_not_drag_clicks_its_button_though_the_button_moves_away(float drag, string heard)
    {
        using var screen = new TestScreen("- { name: Bubble, Rect: { size: [300, 100] }, Button: {} }");
        var clicks = ClicksOn(screen);
        screen.PressAt(Middle);
        // The button leaves the pointer after the press in both cases, so only the distance
        // dragged can decide whether it is clicked.
        screen.Find<ScreenRect>("Bubble").Transform.LocalPosition += new Vector3(0, 400, 0);
        screen.MovePointerTo(Middle + new Vector2(drag, 0));
        screen.ReleasePointer();
        Assert.Equal(heard, string.Concat(clicks));
    }

    [Fact]
    public void A_higher_canvas_shields_a_lower_one_until_it_is_disabled()
    {
        using var screen = new TestScreen("- { name: Under, Button: {} }");
        var low = screen.Find<Canvas>("Canvas");
        var high = screen.Add("High", new ScreenRect { Blocks = true }, new Canvas { Order = 1 });
        Assert.Equal("High", screen.Runtime.Screen.TopmostAt(Middle)?.Name);
        high.Require<Canvas>().Enabled = false;
        Assert.Equal("Under", screen.Runtime.Screen.TopmostAt(Middle)?.Name);
        low.Enabled = false;
        Assert.Null(screen.Runtime.Screen.TopmostAt(Middle));
    }

    [Fact]
    public void Clicks_between_two_frames_all_count_where_they_were_made()
    {
        using var screen = new TestScreen(
            """
            - { name: Left, Rect: { anchor: fill-left }, Button: {} }
            - { name: Right, Rect: { anchor: fill-right }, Button: {} }
            """
        );
        var (clicks, input) = (ClicksOn(screen), screen.Runtime.Input);
        // The second pair presses Left and releases over Right, which clicks neither. The third
        // moves 50 pixels but stays on Left, and counts. One frame handles all three, so each
        // press and release must keep its own position.
        foreach (var (pressX, releaseX) in new[] { (1900, 1900), (10, 1900), (10, 60) })
        {
            input.MovePointer(new(pressX, 500));
            input.PressPointer();
            input.MovePointer(new(releaseX, 500));
            input.ReleasePointer();
        }
        screen.RunFrames();
        Assert.Equal(["Right", "Left"], clicks);
        Assert.True(input.WasTouched);
        screen.RunFrames();
        Assert.False(input.WasTouched);
    }

    [Fact]
    public void A_click_that_throws_is_logged_and_one_that_closes_its_panel_reaches_every_listener()
    {
        using var screen = new TestScreen(
            "- { name: Close, Button: { onClick: { call: SetActive, with: false } }, TapCounter: {} }"
        );
        // The exception must not keep onClick from closing the panel, nor may the closing keep the
        // TapCounter beside the button from its click.
        screen.Find<Button>("Close").Clicked += () => throw new InvalidOperationException("Jammed");
        screen.ClickAt(Middle);
        screen.ExpectError("Canvas/Close (Button)");
        Assert.False(screen["Close"].Owner.IsActive);
        Assert.Equal(1, screen.Find<TapCounter>("Close").Taps);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_pressing_a_row_and_a_fling_runs_to_its_end()
    {
        using var screen = new TestScreen(List);
        var (clicks, view) = (ClicksOn(screen), screen.Find<ScrollView>("View"));
        screen.PressAt(new(960, 400));
        // Pulling up by 150 scrolls by as much; the release then flings the list on to 1000 - 400
        // = 600.
        screen.MovePointerTo(new(960, 550));
        Assert.Equal(150, view.Scrolled, 0.01f);
        screen.ReleasePointer();
        screen.RunSeconds(2);
        Assert.Equal(600, view.Scrolled, 0.01f);
        Assert.Empty(clicks);

        screen.ClickAt(Middle);
        Assert.Single(clicks);
    }

    [Fact]
    public void The_wheel_scrolls_a_list_which_springs_back_when_it_grows_shorter()
    {
        using var screen = new TestScreen(List);
        var view = screen.Find<ScrollView>("View");
        // The wheel turns before the pointer is over the view, so the turn must count where the
        // pointer is once the input is handled. Each notch scrolls 120.
        screen.Runtime.Input.TurnWheel(-3);
        screen.MovePointerTo(Middle);
        Assert.Equal(360, view.Scrolled, 0.01f);

        // Five rows remain, so the furthest scroll falls to 500 - 400 = 100 and the 360 must come
        // back to it.
        foreach (var row in view.AllInChildren<Button>().Skip(5))
            row.Owner.Destroy();
        screen.RunFrames(3);
        Assert.Equal(100, view.Scrolled, 0.01f);
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_and_keeps_within_its_range()
    {
        using var screen = new TestScreen(
            """
            - name: Slider
              Rect: { size: [400, 60] }
              Slider: { value: 3, maxValue: 4, wholeNumbers: true, handle: Handle }
              children: [{ name: Handle, Rect: { size: 60 } }]
            """
        );
        var (slider, heard) = (screen.Find<Slider>("Slider"), new List<float>());
        slider.Changed += heard.Add;
        Assert.Equal(1060, screen["Handle"].Transform.Position.X);

        // The track runs from 760 to 1160. At 870 the value is 1.1, rounded to 1; at 890 it is
        // 1.3, still 1, so nothing new is heard; 1900 is held to 4.
        screen.PressAt(new(870, 540));
        screen.MovePointerTo(new(890, 540));
        screen.MovePointerTo(new(1900, 100));
        screen.ReleasePointer();
        // Lowering the maximum pulls the value down to 2 and reports it. Raising it moves only the
        // handle, to 760 + 2 / 8 * 400 = 860.
        slider.MaxValue = 2;
        slider.MaxValue = 8;
        Assert.Equal([1, 4, 2], heard);
        Assert.Equal(860, screen["Handle"].Transform.Position.X);
    }

    [Fact]
    public void The_joystick_tilts_from_where_it_was_pressed_and_only_a_still_press_is_a_tap()
    {
        using var screen = new TestScreen(Ground);
        var stick = screen.Find<Joystick>("Stick");
        screen.PressAt(new(300, 300));
        screen.MovePointerTo(new(350, 300));
        Assert.Equal(new(0.5f, 0), stick.Direction);
        screen.MovePointerTo(new(300, 900));
        // Switched off in mid-drag, the stick reads a zero Direction at once, while Vertical keeps
        // its tilt until the release.
        stick.isActive = false;
        Assert.Equal((Vector2.Zero, 1), (stick.Direction, stick.Vertical));

        screen.ReleasePointer();
        Assert.Equal(0, stick.Vertical);
        screen.ClickAt(Middle);
        Assert.Equal(1, stick.Require<TapCounter>().Taps);
    }

    [Theory]
    [InlineData("Popup", 1)]
    [InlineData("Shield", 0)]
    public void Keys_drive_the_joystick_unless_a_panel_covers_it(string shown, float tilt)
    {
        using var screen = new TestScreen(Ground);
        screen[shown].Owner.SetActive(true);
        screen.Runtime.Input.SetKey(Key.W, isDown: true);
        screen.Runtime.Input.SetKey(Key.Left, isDown: true);
        screen.RunFrames();
        // The sum of both keys is normalized, so a diagonal tilts no further than 1. Keys count as
        // a touch even under Shield.
        Assert.Equal(new Vector2(-1, 1).Normalized * tilt, screen.Find<Joystick>("Stick").Direction);
        Assert.True(screen.Runtime.Input.WasTouched);
    }

    [Fact]
    public void The_camera_pans_and_zooms_only_over_open_ground()
    {
        using var screen = new TestScreen("- { name: Card, Rect: { blocks: true } }");
        var camera = new Camera { IsOrthographic = true, HalfHeight = 5.4f };
        screen.Add("Camera", Vector3.Up * 9, camera, new TouchCameraControls()).Transform.Euler = new(45, 0, 0);
        // The first drag starts on Card, which stands from 490 to 590, and must change nothing.
        // The second starts on open ground: at 100 pixels to the unit, 40 pixels right move the
        // camera 0.4 left.
        foreach (var y in new[] { 540, 200 })
        {
            screen.PressAt(new(960, y));
            screen.MovePointerTo(new(1000, y));
            screen.Runtime.Input.TurnWheel(-1);
            screen.ReleasePointer();
        }
        Assert.Equal(-0.4f, camera.Transform.Position.X, 0.01f);
        Assert.Equal(5.8f, camera.HalfHeight, 0.01f);
    }

    /// <summary>
    /// The returned list fills in the order of the clicks. Inactive buttons are included, so one
    /// shown later is heard; one added after this call is not.
    /// </summary>
    private static List<string> ClicksOn(TestScreen screen)
    {
        var clicks = new List<string>();
        foreach (var button in screen.Scene.FindAll<Button>(includeInactive: true))
            button.Clicked += () => clicks.Add(button.Name);
        return clicks;
    }
}

public sealed class TapCounter : Component, IClickListener
{
    public int Taps { get; private set; }

    /// <summary>
    /// A pointer that has dragged adds nothing, so a swipe leaves the count as it was.
    /// </summary>
    public void OnPointerClick(PointerEvent pointer) => Taps += pointer.IsDrag ? 0 : 1;
}
