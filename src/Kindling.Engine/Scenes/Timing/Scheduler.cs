/*
 * Holds the work that a frame hands out: new components, repeated steps, routines and
 * destructions. An admitted component waits in a queue until RunFirstFrames gives it its first
 * frame and enters it in the step lists it needs, which RunFrameSteps and RunPhysicsSteps then
 * walk. Lists may grow while they are walked, so the loops go by index.
 */
namespace Kindling.Engine.Scenes;

/// <summary>Keeps the components and routines that have something to do, in the order in which they do it.</summary>
internal sealed class Scheduler(Clock clock)
{
    private readonly Queue<Component> admitted = [];
    private readonly Queue<Action> destructions = [];
    private readonly List<Routine> routines = [];
    private readonly StepList frameSteps = new(Step.Frame);
    private readonly StepList physicsSteps = new(Step.Physics);

    public void Admit(Component component) => admitted.Enqueue(component);

    public void AtDestruction(Action destroy) => destructions.Enqueue(destroy);

    public Routine Start(Routine routine)
    {
        // Runs the first stretch at once, so a routine that ends within it is never listed.
        routine.Begin(clock);
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void RunFirstFrames()
    {
        // Components admitted during a first frame are taken in this same loop.
        while (admitted.TryDequeue(out var component))
        {
            if (!component.TakesSteps)
                continue;
            component.RunFirstFrame();
            var (hasFrameStep, hasPhysicsStep) = component.RepeatedSteps;
            if (hasFrameStep)
                frameSteps.Add(component);
            if (hasPhysicsStep)
                physicsSteps.Add(component);
        }
    }

    public void RunPhysicsSteps() => physicsSteps.Run();

    public void RunFrameSteps() => frameSteps.Run();

    public void ResumeRoutines(bool isEndOfFrame)
    {
        // The count is fixed beforehand, so a routine started during the pass is not resumed until
        // a later one. Ended routines are removed only after the end-of-frame pass, which keeps
        // the indexes steady.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(clock, isEndOfFrame);
        if (isEndOfFrame)
            routines.RemoveAll(routine => !routine.IsRunning);
    }

    public void RunDestructions()
    {
        while (destructions.TryDequeue(out var destroy))
            destroy();
    }

    private sealed class StepList(Step step)
    {
        private readonly List<Component> order = [];
        /// <summary>
        /// Mirrors the list, so that a component admitted again while still listed is not run
        /// twice.
        /// </summary>
        private readonly HashSet<Component> members = [];

        public void Add(Component component)
        {
            if (members.Add(component))
                order.Add(component);
        }

        public void Run()
        {
            var kept = 0;
            for (var i = 0; i < order.Count; i++)
            {
                var component = order[i];
                if (component.TakesRepeatedSteps)
                {
                    // Closes gaps while walking: of A, B and C with B stopped, A stays at 0, C
                    // moves to 1 and one leftover entry is cut off at the end. Moving before
                    // running keeps the order whatever the step adds.
                    order[kept++] = component;
                    component.Run(step);
                }
                else
                    members.Remove(component);
            }
            order.RemoveRange(kept, order.Count - kept);
        }
    }
}
