namespace Kindling.Engine.Screen;

/// <summary>A component that lives in a rectangle. An object that has none gets one that fills its parent.</summary>
public abstract class ScreenElement : Component, IAssembled
{
    public ScreenRect Rect => field ??= Get<ScreenRect>() ?? Owner.Add(new ScreenRect { Anchor = Anchor.Fill });

    void IAssembled.Assemble() => _ = Rect;
}
