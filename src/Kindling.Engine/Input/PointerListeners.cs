namespace Kindling.Engine.Input;

/// <param name="Position">In pixels from the bottom left.</param>
/// <param name="Motion">How far it has come since the last event.</param>
/// <param name="IsDrag">Whether it has left the spot at which it was pressed.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Motion, bool IsDrag);

/// <summary>
/// A component that makes its rectangle catch the pointer. Each kind of event goes to the nearest of the topmost
/// rectangle and its parents that listens for that kind.
/// </summary>
public interface IPointerListener;

public interface IPressListener : IPointerListener
{
    void OnPointerPress(PointerEvent pointer);

    /// <summary>Comes wherever the pointer is by then.</summary>
    void OnPointerRelease(PointerEvent pointer) { }
}

public interface IClickListener : IPointerListener
{
    /// <summary>Pressed and released on this object, and not taken by something that drags it along.</summary>
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragListener : IPointerListener
{
    void OnPointerDrag(PointerEvent pointer);

    void OnPointerDragEnd(PointerEvent pointer) { }
}

public interface IWheelListener : IPointerListener
{
    void OnWheel(float notches);
}
