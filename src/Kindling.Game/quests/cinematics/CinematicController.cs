namespace Kindling.Game;

/// <summary>The script of a film. It starts on its first frame, that is when its object is switched on.</summary>
public abstract class CinematicController : Component
{
    /// <summary>The seconds since it started. They go to the log, for timing the step that shows the film.</summary>
    [Transient]
    public float timer;

    public float timeStart;

    protected override void OnPhysicsStep() => timer += Time.Delta;

    /// <summary>Plays a tween at an even pace, and waits its length.</summary>
    protected static Wait Evenly(Tween tween) => Wait.Seconds(tween.WithEase(Ease.Linear).Seconds);

    protected static void Cut(SceneObject from, SceneObject to)
    {
        from.SetActive(false);
        to.SetActive(true);
    }
}
