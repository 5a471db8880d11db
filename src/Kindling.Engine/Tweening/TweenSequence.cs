/*
 * Lays tweens and calls on one timeline and plays it by seeking the children. Insert stretches
 * Seconds to the latest end, and Append starts there. Show turns its share into a time and passes
 * the span since the last one to PlayForward or PlayBackward.
 */
namespace Kindling.Engine.Tweening;

/// <summary>Tweens, pauses and calls played one after another. It ends silently with its target, if it is given one.</summary>
public sealed class TweenSequence(Component? target = null) : Tween(target, 0, Ease.Linear)
{
    /// <summary>
    /// Lies below every start, so that a call at 0 still passes the end &lt;= from test in the
    /// first step.
    /// </summary>
    private const float BeforeStart = -1;

    private readonly List<(float Start, float End, Tween? Tween, Action? Call)> entries = [];
    private float lastStart;
    private float shown = BeforeStart;

    public TweenSequence Append(Tween tween) => Insert(lastStart = Seconds, tween);

    /// <summary>Plays beside the tween appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    public TweenSequence AppendCall(Action call)
    {
        entries.Add((Seconds, Seconds, null, call));
        return this;
    }

    protected override void Rewind() => shown = BeforeStart;

    protected override void Show(float share)
    {
        var (before, time) = (shown, Ease.At(share) * Seconds);
        shown = time;
        if (time >= before)
            PlayForward(before, time);
        else
            PlayBackward(before, time);
    }

    private TweenSequence Insert(float start, Tween tween)
    {
        var end = start + (float)tween.TotalSeconds;
        // TweenPlayer skips and drops it from now on, so only Seek moves it.
        tween.IsInSequence = true;
        entries.Add((start, end, tween, null));
        Seconds = MathF.Max(Seconds, end);
        return this;
    }

    private void PlayForward(float from, float to)
    {
        foreach (var (start, end, tween, call) in entries)
        {
            // An entry ending at 2 finishes in the step from 1.9 to 2, and is skipped in the step
            // from 2.
            if (start > to || end <= from || !IsPlaying)
                continue;
            tween?.Seek(to >= end ? tween.TotalSeconds : to - start);
            if (to < end)
                continue;
            // Seek never completes a tween, so its completion is raised here.
            if (tween is { IsPlaying: true })
                tween.RaiseCompleted();
            call?.Invoke();
        }
    }

    private void PlayBackward(float from, float to)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (start, end, tween, _) = entries[i];
            if (start <= from && end >= to)
                tween?.Seek(MathF.Max(to - start, 0));
        }
    }
}
