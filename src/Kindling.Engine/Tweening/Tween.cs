namespace Kindling.Engine.Tweening;

public enum LoopKind
{
    Restart,

    /// <summary>Every second pass plays backwards.</summary>
    Yoyo,
}

/// <summary>A change spread over game time. It starts by itself, outlives deactivation, and ends silently with its target.</summary>
public abstract class Tween
{
    public const int Forever = int.MaxValue;

    private Action? completed;
    private int passes = 1;
    private LoopKind loopKind;
    private int pass;
    private double elapsed;
    private bool isStopped;

    protected Tween(Component? target, float seconds, Ease ease)
    {
        Target = target;
        Seconds = seconds > 0 ? seconds : 0;
        Ease = ease;
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsPlaying => !isStopped && Target is not { IsDestroyed: true };

    internal Component? Target { get; }

    /// <summary>Set once a sequence has taken over its time.</summary>
    internal bool IsInSequence { get; set; }

    internal double TotalSeconds => (double)Seconds * passes;

    /// <summary>The length of one pass.</summary>
    public float Seconds { get; protected set; }

    protected Ease Ease { get; private set; }

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Looped(int passes = Forever, LoopKind kind = LoopKind.Restart)
    {
        (this.passes, loopKind) = (Math.Max(passes, 1), kind);
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends where it stands, without completing.</summary>
    public void Stop() => isStopped = true;

    /// <summary>Jumps to the end and completes. An endless tween has none, and just stops.</summary>
    public void Complete()
    {
        if (passes == Forever)
            Stop();
        else
            Advance(TotalSeconds);
    }

    internal void Advance(double seconds)
    {
        if (!IsPlaying)
            return;
        elapsed += seconds;
        Seek(elapsed);
        if (elapsed < TotalSeconds || !IsPlaying)
            return;
        Stop();
        RaiseCompleted();
    }

    internal void RaiseCompleted() => completed?.Invoke();

    internal void Seek(double time)
    {
        if (!IsPlaying)
            return;
        var isOver = time >= TotalSeconds;
        var reached = isOver ? passes - 1 : (int)(time / Seconds);
        if (reached > pass)
        {
            ShowPass(1);
            if (loopKind == LoopKind.Restart)
                Rewind();
        }
        pass = reached;
        ShowPass(isOver ? 1 : (float)(time / Seconds - pass));
    }

    /// <summary>Shows the state at a share of one pass, from 0 to 1.</summary>
    protected abstract void Show(float share);

    protected virtual void Rewind() { }

    private void ShowPass(float share) => Show(loopKind == LoopKind.Yoyo && pass % 2 == 1 ? 1 - share : share);
}
