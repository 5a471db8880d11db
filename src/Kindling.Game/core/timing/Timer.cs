namespace Kindling.Game;

/// <summary>A countdown that never ticks by itself: its owner calls <see cref="TimerUpdate"/> in every physics step.</summary>
public sealed class Timer(TimerMode mode, bool unsubscribeActionsAfterFinish, bool loop)
{
    private const float NeverStarted = -1;

    public readonly TimerMode timerMode = mode;

    public float duration = NeverStarted;
    public DateTime startTime;
    public DateTime endTime;

    /// <summary>The time that remained at the last tick.</summary>
    public TimeSpan span;

    public Action? OnTimerReached;

    /// <summary>The physics steps still to go.</summary>
    public int timerCounter;

    public bool loop = loop;
    public bool unsubscribeAllActions = unsubscribeActionsAfterFinish;

    /// <summary>The speed: how many steps each tick takes off.</summary>
    public int count = 1;

    public bool isTimerActive { get; private set; }
    public bool isTimerDone { get; private set; }

    private bool CountsSteps => timerMode == TimerMode.counterFixedUpdate;

    /// <summary>Counts physics steps, and drops its listeners once it has fired.</summary>
    public static Timer OneShot() =>
        new(TimerMode.counterFixedUpdate, unsubscribeActionsAfterFinish: true, loop: false);

    /// <summary>Counts physics steps, and keeps its listeners for the next run.</summary>
    public static Timer Reusable() =>
        new(TimerMode.counterFixedUpdate, unsubscribeActionsAfterFinish: false, loop: false);

    /// <summary>Counts physics steps, and starts again whenever it has fired.</summary>
    public static Timer Looping() =>
        new(TimerMode.counterFixedUpdate, unsubscribeActionsAfterFinish: false, loop: true);

    public void StartTimer(float duration, int count) => StartTimer(duration, Time.UtcNow, count);

    public void StartTimer(float duration, DateTime startTime, int count)
    {
        this.duration = duration;
        this.startTime = startTime;
        this.count = count;
        endTime = startTime.AddMilliseconds(Math.Round(duration * 1000d));
        span = endTime - Time.UtcNow;
        timerCounter = (int)(duration / Time.PhysicsStep);
        isTimerActive = true;
        isTimerDone = false;
    }

    /// <summary>Also drops every listener.</summary>
    public void StopTimer()
    {
        OnTimerReached = null;
        isTimerActive = false;
        timerCounter = 0;
    }

    public void PauseTimer() => isTimerActive = false;

    public void ResumeTimer() => isTimerActive |= OnTimerReached != null;

    /// <summary>Keeps the listeners and the remaining time.</summary>
    public void CancelTimer() => isTimerActive = isTimerDone = false;

    public void RestartTimer(int count)
    {
        if (duration != NeverStarted)
            StartTimer(duration, count);
    }

    public void TimerUpdate()
    {
        if (!isTimerActive)
            return;
        if (CountsSteps)
            TimerFixedUpdate();
        else
            span = endTime - Time.UtcNow;
        if (GetRemainSeconds() == 0)
            Fire();
    }

    /// <summary>Ends the run at once, as if its time had passed.</summary>
    public void FinishNow()
    {
        SetCounter(0);
        Fire();
    }

    public float GetRemainSeconds() =>
        MathF.Max(CountsSteps ? Time.PhysicsStep * timerCounter : (float)Math.Ceiling(span.TotalSeconds), 0);

    /// <summary>The remaining time in one, two or three parts. It counts down to 1, so it never shows 0 too early.</summary>
    public string GetRemainUsualTime(int parametersCount)
    {
        var seconds = (span.Hours * 60 + span.Minutes) * 60 + span.Seconds + 1;
        return parametersCount switch
        {
            1 => $"{seconds:00}",
            2 => $"{seconds / 60:00}:{seconds % 60:00}",
            3 => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}",
            _ => "",
        };
    }

    /// <summary>The share that has passed, from 0 to 1.</summary>
    public float GetTimeNormalized() => 1 - GetRemainTimeNormalized();

    public float GetRemainTimeNormalized() => duration == 0 ? 0 : (float)span.TotalSeconds / duration;

    private void TimerFixedUpdate()
    {
        if (timerCounter > 0)
            SetCounter(Math.Max(timerCounter - count, 0));
    }

    private void SetCounter(int steps)
    {
        timerCounter = steps;
        span = TimeSpan.FromMilliseconds((long)(Time.PhysicsStep * steps * 1000));
    }

    private void Fire()
    {
        isTimerActive = false;
        isTimerDone = true;
        OnTimerReached?.Invoke();
        if (!CountsSteps)
            return;
        if (unsubscribeAllActions)
            OnTimerReached = null;
        if (loop)
            RestartTimer(1);
    }
}
