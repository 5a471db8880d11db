namespace Kindling.Engine.Tweening;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
}

internal static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.InBack => t * t * (t + Overshoot * (t - 1)),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.OutBounce => Bounce(t * 2.75f),
            _ => t,
        };

    // A fall and three hops, each half as long as the one before.
    private static float Bounce(float time)
    {
        var (top, height) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.25f),
            < 2.5f => (2.25f, 0.0625f),
            _ => (2.625f, 0.015625f),
        };
        return 1 - height + (time - top) * (time - top);
    }
}
