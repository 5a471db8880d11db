namespace Kindling.Engine.Scenes;

/// <summary>A behaviour of a scene object. Its public fields are what content may author.</summary>
public abstract partial class Component
{
    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;
    public string Name => Owner.Name;

    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Between its enabled step and its disabled step.</summary>
    public bool IsRunning { get; private set; }

    public bool HadFirstFrame { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroyed, or to be destroyed at the end of this frame. It gets no further step.</summary>
    public bool IsDoomed { get; internal set; }

    protected static Runtime Runtime => Runtime.Current;
    protected static Scene Scene => Runtime.Current.Scene;

    /// <summary>Once, when the object first becomes active. Every authored field is set by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame or physics step.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that had its creation step.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusLost() { }

    protected virtual void OnQuit() { }

    /// <summary>Runs the routine up to its first wait. On an inactive object it does not run at all.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Runtime.Scheduler.Start(new Routine(this, steps));

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Does something after a number of game seconds, as a routine of this component.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Calls one of this component's operations by name after a number of game seconds.</summary>
    public Routine CallLater(string operation, float seconds) => After(seconds, () => Operations.Call(this, operation));

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Remove()
    {
        IsDoomed = true;
        Runtime.Scheduler.AtDestruction(RemoveNow);
    }

    public void RemoveNow()
    {
        Tear();
        Owner.Detach(this);
    }

    public T? Get<T>()
        where T : class => Owner.Get<T>();

    public T Require<T>()
        where T : class => Owner.Require<T>();

    /// <inheritdoc cref="SceneObject.InChildren"/>
    public T? InChildren<T>(bool includeInactive = false)
        where T : class => Owner.InChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.InChildren"/>
    public List<T> AllInChildren<T>(bool includeInactive = false)
        where T : class => Owner.AllInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.InParents"/>
    public T? InParents<T>(bool includeInactive = true)
        where T : class => Owner.InParents<T>(includeInactive);

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";
}
