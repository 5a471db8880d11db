namespace Kindling.Engine.Screen;

/// <summary>The canvases of the running game: what lies where on them, and who gets the pointer.</summary>
public sealed class ScreenSystem
{
    private readonly Runtime runtime;
    private readonly List<Canvas> canvases = [];
    private readonly List<OverlayText> overlay = [];
    private Vector2 window;
    private string? language;

    internal ScreenSystem(Runtime runtime)
    {
        this.runtime = runtime;
        Pointer = new(this);
    }

    /// <summary>From the lowest to the topmost. Only those that are running are shown.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The texts to be drawn over everything in this frame.</summary>
    public IReadOnlyList<OverlayText> Overlay => overlay;

    internal PointerRouter Pointer { get; }
    internal LayoutQueue Layouts { get; } = new();
    internal List<WaypointIndicator> Waypoints { get; } = [];

    /// <summary>
    /// Shows a text for this frame only, in a box given in pixels from the window's top left. The text starts at the
    /// box's corner and, as a label does, runs on past the box rather than wrap or be cut.
    /// </summary>
    public void DrawText(string text, Vector2 topLeft, Vector2 size, TextStyle style) =>
        overlay.Add(new(text, topLeft, size, style));

    /// <summary>The rectangle that would get the pointer there.</summary>
    public ScreenRect? TopmostAt(Vector2 point)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].IsRunning && TopmostIn(canvases[i].Owner, point) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Whether nothing but the joystick lies between the pointer and the world there.</summary>
    public bool IsOpenGround(Vector2 point) => TopmostAt(point) is not { } top || top.InParents<Joystick>() != null;

    internal void Add(Canvas canvas)
    {
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        FollowWindow();
        canvas.Cover(window);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void BeginFrame()
    {
        overlay.Clear();
        FollowWindow();
        Pointer.Route(runtime.Input);
    }

    internal void LayOut()
    {
        FollowLanguage();
        Layouts.Run();
        for (var i = 0; i < Waypoints.Count; i++)
            Waypoints[i].PlaceMarker();
    }

    // A flourish draws a popup elsewhere for a while, as it springs up or bobs. What the pointer finds there is what
    // the player sees, as well as what stands where the popup will settle.
    // What is faded out whole is not drawn, and so is not pressed either.
    private static ScreenRect? TopmostIn(SceneObject branch, Vector2 point)
    {
        if (!branch.IsActive)
            return null;
        var rect = branch.Get<ScreenRect>();
        if (rect is { Opacity: <= 0 })
            return null;
        return TopmostWithin(branch, rect, point)
            ?? (
                rect != null && Undrawn(rect, point) is var seen && seen != point
                    ? TopmostWithin(branch, rect, seen)
                    : null
            );
    }

    private static ScreenRect? TopmostWithin(SceneObject branch, ScreenRect? rect, Vector2 point)
    {
        if (rect is { Clips: true } && !rect.Contains(point))
            return null;
        var children = branch.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (TopmostIn(children[i].Owner, point) is { } found)
                return found;
        }
        return rect != null && (rect.Blocks || PointerRouter.Listens<IPointerListener>(branch)) && rect.Contains(point)
            ? rect
            : null;
    }

    // Where the point lies before the flourish moves it. A button's own swell under the pointer is left out, since it
    // must not slip away from the pointer that presses it.
    private static Vector2 Undrawn(ScreenRect rect, Vector2 point)
    {
        if (rect.Get<Flourish>() is not { Enabled: true } flourish)
            return point;
        var by = flourish.Appearance;
        var placing = rect.Transform.Matrix.Flat;
        var middle = Vector2.Transform(rect.Area.Center, placing);
        var change =
            Matrix3x2.CreateScale(by.Scale, middle)
            * Matrix3x2.CreateRotation(by.Degrees * Scalar.RadiansPerDegree, middle)
            * Matrix3x2.CreateTranslation(by.Shift * placing.Magnification);
        return Matrix3x2.Invert(change, out var undone) ? Vector2.Transform(point, undone) : point;
    }

    private void FollowWindow()
    {
        // A minimised window has no size to lay anything out in.
        var size = runtime.Device.WindowSize;
        if (size == window || size.X < 1 || size.Y < 1)
            return;
        window = size;
        foreach (var canvas in canvases)
            canvas.Cover(window);
    }

    private void FollowLanguage()
    {
        if (canvases.Count == 0 || language == runtime.Terms.Language)
            return;
        language = runtime.Terms.Language;
        foreach (var label in runtime.Scene.FindAll<Label>())
            label.Rect.RequestLayout();
    }
}
