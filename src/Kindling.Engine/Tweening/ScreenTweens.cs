/*
 * Builds tweens that write a graphic's Color.
 */
namespace Kindling.Engine.Tweening;

/// <summary>Fades and colours on the screen.</summary>
public static class ScreenTweens
{
    extension(Graphic target)
    {
        // Reads the colour again at each step and replaces only A, so changes made meanwhile to
        // the other channels survive.
        public Tween FadeTo(float opacity, float seconds) =>
            target.TweenNumber(
                () => target.Color.A,
                value => target.Color = target.Color with { A = value },
                opacity,
                seconds
            );

        // Writes the whole colour, A included, so it competes with a FadeTo running on the same
        // graphic.
        public Tween ColorTo(Color color, float seconds) =>
            new ValueTween<Color>(
                target,
                seconds,
                () => target.Color,
                (from, t) => target.Color = Color.Lerp(from, color, t)
            );
    }
}
