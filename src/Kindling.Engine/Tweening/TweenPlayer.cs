namespace Kindling.Engine.Tweening;

/// <summary>Plays the running game's tweens, oldest first, so that the newest has the last word on a value.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Of(Component target) => tweens.FindAll(tween => tween.Target == target && !tween.IsInSequence);

    public void Advance(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (!tweens[i].IsInSequence)
                    tweens[i].Advance(seconds);
            }
            catch (Exception exception)
            {
                tweens[i].Stop();
                Log.Exception(exception, tweens[i].Target);
            }
        }
        tweens.RemoveAll(tween => tween.IsInSequence || !tween.IsPlaying);
    }
}
