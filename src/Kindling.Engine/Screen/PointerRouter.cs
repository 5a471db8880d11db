namespace Kindling.Engine.Screen;

/// <summary>Turns what the pointer did into presses, drags and clicks, and hands each to its listeners.</summary>
internal sealed class PointerRouter(ScreenSystem screen)
{
    private const float DragThreshold = 10;

    private SceneObject? pressed;
    private SceneObject? dragged;
    private SceneObject? clicked;
    private Vector2? pressPoint;
    private Vector2 lastPoint;
    private bool isDrag;

    /// <summary>The object that heard the press, for as long as it may become a click.</summary>
    public SceneObject? Held => clicked;

    public static bool Listens<T>(SceneObject candidate)
    {
        for (var i = 0; i < candidate.Components.Count; i++)
        {
            if (candidate.Components[i] is T and Component { TakesSteps: true })
                return true;
        }
        return false;
    }

    /// <summary>The object whose listeners of this kind would hear of the pointer there.</summary>
    public SceneObject? ListenerAt<T>(Vector2 point) => Nearest<T>(screen.TopmostAt(point)?.Owner);

    public void Route(InputState input)
    {
        foreach (var (action, point) in input.PointerReports)
        {
            if (action == PointerAction.Press)
                Press(point);
            else if (action == PointerAction.Release)
                Release(point);
            else if (pressPoint is { } start)
                Drag(start, point);
        }
        if (input.Wheel != 0)
            Tell<IWheelListener, float>(
                ListenerAt<IWheelListener>(input.Pointer),
                input.Wheel,
                (to, by) => to.OnWheel(by)
            );
    }

    private static SceneObject? Nearest<T>(SceneObject? from) =>
        from == null || Listens<T>(from) ? from : Nearest<T>(from.Parent);

    private static void Tell<T, TEvent>(SceneObject? target, TEvent happening, Action<T, TEvent> tell)
    {
        if (target is not { IsActiveInScene: true })
            return;

        // All of an object's listeners hear it, even when the first of them closes the panel that it is on.
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not (T listener and Component { Enabled: true } component))
                continue;
            try
            {
                tell(listener, happening);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    private void Press(Vector2 point)
    {
        var top = screen.TopmostAt(point)?.Owner;
        (pressPoint, lastPoint, isDrag) = (point, point, false);
        pressed = Nearest<IPressListener>(top);
        dragged = Nearest<IDragListener>(top);
        clicked = Nearest<IClickListener>(top);
        Tell<IPressListener, PointerEvent>(pressed, EventAt(point), (to, pointer) => to.OnPointerPress(pointer));
    }

    private void Drag(Vector2 start, Vector2 point)
    {
        isDrag |= Vector2.Distance(start, point) > DragThreshold;
        if (!isDrag)
            return;

        // Scrolling a list must not press the button by which it was taken hold of.
        if (dragged != null && dragged != clicked)
            clicked = null;
        Tell<IDragListener, PointerEvent>(dragged, EventAt(point), (to, pointer) => to.OnPointerDrag(pointer));
        lastPoint = point;
    }

    private void Release(Vector2 point)
    {
        var released = EventAt(point);
        Tell<IPressListener, PointerEvent>(pressed, released, (to, pointer) => to.OnPointerRelease(pointer));
        if (isDrag)
            Tell<IDragListener, PointerEvent>(dragged, released, (to, pointer) => to.OnPointerDragEnd(pointer));
        // A popup may move away under a press that does not drag, and that press was aimed at what it showed.
        if (clicked != null && (!isDrag || clicked == ListenerAt<IClickListener>(point)))
            Tell<IClickListener, PointerEvent>(clicked, released, (to, pointer) => to.OnPointerClick(pointer));
        (pressed, dragged, clicked, pressPoint) = (null, null, null, null);
    }

    private PointerEvent EventAt(Vector2 point) => new(point, point - lastPoint, isDrag);
}
