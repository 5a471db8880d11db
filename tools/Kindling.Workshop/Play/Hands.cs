namespace Kindling.Workshop.Play;

/// <summary>The pointer, worked as a player works it. Every act of the autoplayer goes through here.</summary>
internal sealed class Hands(Level level)
{
    // As shares of the window, and of a button: where to try, in case something lies over the first spot.
    private static readonly Vector2[] StickSpots = [new(0.4f, 0.25f), new(0.65f, 0.3f), new(0.5f, 0.75f)];
    private static readonly Vector2[] ButtonSpots = [new(0.5f), new(0.25f, 0.3f), new(0.75f, 0.7f)];

    private Vector2? stickOrigin;

    /// <summary>Whether the joystick could be taken hold of, which it cannot while a panel is up.</summary>
    public bool CanSteer => OpenGround() != null;

    private InputState Input => level.Game.Input;

    /// <summary>Pushes the stick so as to walk that way in the world.</summary>
    public void Walk(Vector3 direction) =>
        Tilt(MainPersonMoveAction.RotateVector(direction.XZ.Normalized, level.Main.mainCamera.Transform.Euler.Y));

    public void Tilt(Vector2 tilt)
    {
        if (stickOrigin == null && OpenGround() is { } spot)
            Press((stickOrigin = spot).Value);
        if (stickOrigin is { } origin)
            Input.MovePointer(origin + tilt * level.Ui.joystick.Radius * level.Ui.CanvasScale);
    }

    public void LetGo()
    {
        Input.ReleasePointer();
        stickOrigin = null;
    }

    public bool CanPress(Control control) => control.IsInteractable && SpotOn(control) != null;

    /// <summary>Answers whether there was an uncovered spot to click on.</summary>
    public bool Click(Control? control)
    {
        if (control is not { IsInteractable: true } || SpotOn(control) is not { } spot)
            return false;
        Drag(spot, spot);
        return true;
    }

    public void Slide(Slider slider, float value)
    {
        var track = slider.Rect.ScreenArea;
        var share = Scalar.Fraction(slider.MinValue, slider.MaxValue, value);

        // A little upward too, so that even the shortest move counts as a drag.
        Drag(track.Center, track.At(new(share, 1)));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        LetGo();
        Press(from);
        Input.MovePointer(to);
        Input.ReleasePointer();
    }

    /// <summary>Turns the wheel over the list that holds something, toward it.</summary>
    public bool ScrollTo(Control control)
    {
        if (control.InParents<ScrollView>() is not { } list)
            return false;
        var away = control.Rect.ScreenArea.Center - list.Rect.ScreenArea.Center;
        LetGo();
        Input.MovePointer(list.Rect.ScreenArea.Center);
        Input.TurnWheel(MathF.Abs(away.Y) > MathF.Abs(away.X) ? MathF.Sign(away.Y) : -MathF.Sign(away.X));
        return true;
    }

    private void Press(Vector2 point)
    {
        Input.MovePointer(point);
        Input.PressPointer();
    }

    private Vector2? OpenGround() =>
        FirstSpot(StickSpots, new(Vector2.Zero, level.Game.Device.WindowSize), level.Ui.joystick);

    private Vector2? SpotOn(Control control) => FirstSpot(ButtonSpots, control.Rect.ScreenArea, control);

    private Vector2? FirstSpot(Vector2[] shares, Area area, Component wanted)
    {
        var window = new Area(Vector2.Zero, level.Game.Device.WindowSize);
        foreach (var share in shares)
        {
            var spot = area.At(share);
            if (
                window.Contains(spot)
                && level.Game.Screen.TopmostAt(spot) is { } top
                && (top.InParents<Control>() ?? (Component?)top.InParents<Joystick>()) == wanted
            )
                return spot;
        }
        return null;
    }
}
