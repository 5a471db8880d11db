/*
 * Stops or completes the tweens that the current runtime holds for a component, and builds number
 * tweens from a pair of read and write functions, as FadeTo does.
 */
namespace Kindling.Engine.Tweening;

public static class ComponentTweens
{
    extension(Component target)
    {
        public void StopTweens() => Runtime.Current.Tweens.Of(target).ForEach(tween => tween.Stop());

        public void CompleteTweens() => Runtime.Current.Tweens.Of(target).ForEach(tween => tween.Complete());

        /// <summary>Takes any number of this component's to a new value.</summary>
        public Tween TweenNumber(Func<float> read, Action<float> write, float to, float seconds) =>
            new ValueTween<float>(target, seconds, read, (from, t) => write(float.Lerp(from, to, t)));
    }
}
