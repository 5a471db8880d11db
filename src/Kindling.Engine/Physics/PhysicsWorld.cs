/*
 * Keeps two collider grids, one of solids and one of triggers, in step with the colliders.
 * NoteChange queues a collider, and Settle empties the queue by reading each collider's state
 * afresh, refiling it and telling the simulation and the trigger tracker. Step settles both before
 * and after the simulation moves things, and reports only once detection is done.
 */
namespace Kindling.Engine.Physics;

/// <summary>
/// Every collider and body of the running game. Changes are only noted as they happen, and are taken in when a query or
/// a step needs them.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly List<Collider> changed = [];
    private readonly TriggerTracker triggerTracker;
    private readonly CollisionTracker collisionTracker = new();
    private readonly ContentLibrary content;
    private int lastOrder;

    internal PhysicsWorld(ContentLibrary content)
    {
        this.content = content;
        triggerTracker = new(this);
        Simulation = new(this);
    }

    internal ContactTable Contacts => field ??= content.Settings.Contacts;
    internal ColliderGrid Solids { get; } = new();
    internal ColliderGrid Triggers { get; } = new();
    internal Simulation Simulation { get; }

    internal int NextOrder() => ++lastOrder;

    internal void NoteChange(Collider collider)
    {
        // The flag keeps a collider in the queue once, however often it changes before the next
        // Settle.
        if (collider.IsAwaitingSettle)
            return;
        collider.IsAwaitingSettle = true;
        changed.Add(collider);
    }

    internal void Step()
    {
        Settle();
        if (Simulation.Step())
        {
            Settle(wasSimulated: true);
            Simulation.FindCollisions(collisionTracker);
        }
        collisionTracker.FinishStep();
        triggerTracker.Detect();

        // Reports come last, so whatever they set off finds detection for this step complete.
        triggerTracker.Report();
        collisionTracker.Report();
    }

    private void Settle(bool wasSimulated = false)
    {
        // Nothing called in this loop may queue a collider, since adding to the list would break
        // the enumeration.
        foreach (var collider in changed)
        {
            collider.IsAwaitingSettle = false;
            var before = collider.State;
            // After a simulated step, a loose collider that was already present only has its
            // volume and bounds measured again, and the simulation is not told.
            var isNoNews = wasSimulated && before is { IsPresent: true, IsLoose: true };
            if (isNoNews)
            {
                collider.State.Volume = collider.Measure();
                collider.State.Bounds = collider.State.Volume.Bounds;
            }
            else
            {
                collider.State = collider.Observe();
                Simulation.NoteChange(collider, before);
            }
            Refile(collider, before);
            triggerTracker.NoteChange(collider, before);
        }
        changed.Clear();
    }

    private void Refile(Collider collider, in ColliderState before)
    {
        // An absent collider has no grid, so appearing only adds and vanishing only removes. A
        // solid that turns trigger leaves Solids by its old bounds and enters Triggers by its new
        // ones.
        var (from, to) = (GridOf(before), GridOf(collider.State));
        if (from == to)
            to?.Move(collider, before.Bounds, collider.State.Bounds);
        else
        {
            from?.Remove(collider, before.Bounds);
            to?.Add(collider, collider.State.Bounds);
        }
    }

    private ColliderGrid? GridOf(in ColliderState state) =>
        !state.IsPresent ? null
        : state.IsTrigger ? Triggers
        : Solids;
}
