/*
 * On the first frame, starts a looped tween that moves the object by posIncrement, scaled to the
 * canvas, in 0.2 seconds and back to its rest in 0.5.
 */
namespace Kindling.Game;

/// <summary>A hand that keeps jabbing at something to press.</summary>
public sealed class HandButtonPointer : MainRefs
{
    private const int Jabs = 100;

    public Vector2 posIncrement;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var rest = Transform.Position.XY;
        new TweenSequence(this)
            .Append(Transform.MoveTo(new(rest + posIncrement * ui.CanvasScale, 0), 0.2f))
            .Append(Transform.MoveTo(new(rest, 0), 0.5f))
            .Looped(Jabs);
    }
}
