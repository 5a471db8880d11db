/*
 * Decides when a component's steps run and guards each against running at the wrong time or twice.
 * Create, RefreshRunning, RunFirstFrame and Tear test and set the state flags, then hand the step
 * to Run, which calls the matching virtual method. Creation must come before enabling, because
 * RefreshRunning does nothing for a component that was not created.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kindling.Engine.Scenes;

internal enum Step
{
    Create,
    Enable,
    FirstFrame,
    Physics,
    Frame,
    Disable,
    Destroy,
    FocusLost,
    Quit,
}

// The engine's side of a component: which step is due, and when.
public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, (bool Frame, bool Physics)> RepeatedStepsByType = [];

    private bool isCreated;

    /// <summary>Routines started under an earlier value have ended.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Enabled is not asked, so switching off the component alone does not stop its routines.
    /// </summary>
    internal bool CanRunRoutines => !IsDoomed && Owner.IsActiveInScene;
    internal bool TakesSteps => IsRunning && !IsDoomed;
    internal bool TakesRepeatedSteps => TakesSteps && HadFirstFrame;

    /// <summary>The repeated steps that this class overrides. The others cost it nothing.</summary>
    internal (bool Frame, bool Physics) RepeatedSteps
    {
        get
        {
            // Reflection is costly, so the answer is kept per type. Two threads that race here
            // would only store the same answer twice.
            if (!RepeatedStepsByType.TryGetValue(GetType(), out var steps))
                RepeatedStepsByType[GetType()] = steps = (Overrides(nameof(OnFrame)), Overrides(nameof(OnPhysicsStep)));
            return steps;
        }
    }

    internal void Create()
    {
        // On an inactive object this leaves isCreated false, so a later call, once the object is
        // active, can still create.
        if (isCreated || IsDoomed || !Owner.IsActiveInScene)
            return;
        isCreated = true;
        Run(Step.Create);
    }

    /// <summary>Runs the enabled or disabled step if the component's state calls for one.</summary>
    internal void RefreshRunning()
    {
        var shouldRun = isCreated && Enabled && !IsDestroyed && Owner.IsActiveInScene;
        // A doomed component can no longer be enabled, but one that is running can still be
        // disabled.
        if (shouldRun == IsRunning || (shouldRun && IsDoomed))
            return;
        // Set before the step runs, so that an OnEnable which sets Enabled to false comes back
        // here, sees a running component and gets its disabled step.
        IsRunning = shouldRun;
        if (shouldRun)
            Runtime.Scheduler.Admit(this);
        Run(shouldRun ? Step.Enable : Step.Disable);
    }

    internal void RunFirstFrame()
    {
        if (HadFirstFrame)
            return;
        HadFirstFrame = true;
        Run(Step.FirstFrame);
    }

    internal void Tear()
    {
        if (IsDestroyed)
            return;
        // IsDestroyed must be set before RefreshRunning, which then finds that the component
        // should not run and gives a running one its disabled step ahead of the destroyed one.
        IsDoomed = IsDestroyed = true;
        RefreshRunning();
        if (isCreated)
            Run(Step.Destroy);
    }

    /// <summary>
    /// An exception ends only this step. The callers set their flags beforehand, so a step that
    /// threw is not tried again.
    /// </summary>
    internal void Run(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Create:
                    OnCreate();
                    break;
                case Step.Enable:
                    OnEnable();
                    break;
                case Step.FirstFrame:
                    OnFirstFrame();
                    break;
                case Step.Physics:
                    OnPhysicsStep();
                    break;
                case Step.Frame:
                    OnFrame();
                    break;
                case Step.Disable:
                    OnDisable();
                    break;
                case Step.Destroy:
                    OnDestroy();
                    break;
                case Step.FocusLost:
                    OnFocusLost();
                    break;
                case Step.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>
    /// The lookup finds the most derived version. A class that leaves OnFrame alone yields
    /// Component's own, hence false, while an override inherited from a class in between counts as
    /// true.
    /// </summary>
    private bool Overrides(string step) =>
        GetType().GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
