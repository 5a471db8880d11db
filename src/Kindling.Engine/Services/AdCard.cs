namespace Kindling.Engine.Services;

/// <summary>A full-screen ad. The game stands still behind it, and it counts as watched once its countdown has run.</summary>
[Authored]
public sealed class AdCard : Component
{
    private float pausedScale;

    public event Action? Visited;

    /// <summary>With whether it was watched to the end.</summary>
    public event Action<bool>? Closed;

    public int Seconds { get; set; } = 5;
    public Label? Countdown { get; set; }

    /// <summary>Shown while the countdown runs.</summary>
    public SceneObject? Waiting { get; set; }

    /// <summary>Shown once it has run.</summary>
    public SceneObject? Finished { get; set; }

    public bool IsWatched { get; private set; }

    protected override void OnCreate()
    {
        (pausedScale, Time.Scale) = (Time.Scale, 0);
        StartRoutine(CountDown());
    }

    protected override void OnDestroy() => Time.Scale = pausedScale;

    /// <summary>The player has clicked on the ad itself.</summary>
    public void Visit() => Visited?.Invoke();

    public void Close()
    {
        if (IsDoomed)
            return;
        Owner.DestroyNow();
        Closed?.Invoke(IsWatched);
    }

    private IEnumerable<Wait> CountDown()
    {
        SetWatched(false);
        for (var left = Seconds; left > 0; left--)
        {
            Countdown?.Text = $"{left}";
            yield return Wait.RealSeconds(1);
        }
        SetWatched(true);
    }

    private void SetWatched(bool isWatched)
    {
        IsWatched = isWatched;
        Waiting?.SetActive(!isWatched);
        Finished?.SetActive(isWatched);
    }
}
