namespace Kindling.Engine.Tweening;

/// <summary>Reads a start value at its first update, and from then on shows it changed by an eased share.</summary>
public sealed class ValueTween<T>(Component target, float seconds, Func<T> read, Action<T, float> show)
    : Tween(target, seconds, Ease.OutQuad)
    where T : struct
{
    private T? start;

    protected override void Show(float share) => show(start ??= read(), Ease.At(share));
}
