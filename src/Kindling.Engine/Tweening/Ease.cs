/*
 * Maps a tween's share of time to a share of the way; the curves run from 0 to 1.
 */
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
}

internal static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and OutBack rise to about 1.1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// Out curves mirror their In curves: OutQuad at 0.5 is 1 - 0.25 = 0.75.
    /// </summary>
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

            _ => t,
        };
}
