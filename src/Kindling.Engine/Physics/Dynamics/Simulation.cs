/*
 * Steps the solver for the loose bodies and keeps its copies of the scene up to date. Changes to
 * bodies and fixtures are queued when noted; Step takes them in, prepares the awake motions, runs
 * the solver and writes the results back to the transforms. The flag isAnyAwake links one step to
 * the next: syncing a loose body or waking a sleeper sets it, and PlaceBodies works it out anew
 * from the motions.
 */
using Jitter2;

namespace Kindling.Engine.Physics;

/// <summary>Moves the loose bodies. While all of them are at rest, the solver is not stepped at all.</summary>
internal sealed partial class Simulation : IDisposable
{
    /// <summary>In its default mode the solver takes contacts in an order that differs from one process to the next.</summary>
    public const SolveMode Mode = SolveMode.Deterministic;

    private const float Gravity = 9.81f;

    // More changes than this are a level being loaded, which is a better moment to take them in than the first throw.
    private const int MostStaleFixtures = 100;

    private const float WakingDistance = 0.05f;

    private readonly PhysicsWorld world;
    private readonly World solver = new() { Gravity = Vector3.Down * Gravity, SolveMode = Mode };
    private readonly ShapeRegistry shapes;
    private readonly Fixtures fixtures;
    private readonly List<Motion> motions = [];
    private readonly List<Body> unsynced = [];
    private readonly List<Collider> nearby = [];
    private GroundContacts? ground;
    private bool isAnyAwake;

    public Simulation(PhysicsWorld world)
    {
        this.world = world;
        shapes = new(world);
        fixtures = new(solver, shapes);
        solver.DynamicTree.Filter = shapes.MayCollide;
    }

    /// <summary>While it is, a body's move is the simulation's own doing.</summary>
    public bool IsPlacingBodies { get; private set; }

    public void NoteChange(Body body)
    {
        if (body.IsAwaitingSync)
            return;
        body.IsAwaitingSync = true;
        unsynced.Add(body);
    }

    public void NoteChange(Collider collider, in ColliderState before)
    {
        ref var now = ref collider.State;
        if (collider is GroundCollider land)
        {
            NoteGround(land);
            return;
        }
        // A collider can leave one loose body and join another in a single change. If the body
        // stays the same its list is left alone, and so keeps the order that Motion.Fits compares
        // by index.
        var (left, joined) = (LooseBodyOf(before), LooseBodyOf(now));
        if (left != joined)
        {
            left?.Solids.Remove(collider);
            joined?.Solids.Add(collider);
        }
        if (left != null)
            NoteChange(left);
        if (joined != null)
            NoteChange(joined);
        // Being firm before is enough, because the old copy then has to go.
        if (before.IsFirm || now.IsFirm)
            fixtures.NoteChange(collider);
        // Things asleep against the old place may have lost their support, and those near the new
        // place may now be touched, so both are woken.
        if (before.IsFirm || (before.IsSolid && left != joined))
            WakeAround(before);
        if (now.IsFirm)
            WakeAround(now);
    }

    /// <summary>Answers whether anything moved.</summary>
    public bool Step()
    {
        // This comes first because syncing a loose body sets isAnyAwake, which decides whether the
        // rest of the step runs.
        if (unsynced.Count > 0)
            SyncBodies();
        // While everything rests, up to 100 stale fixtures simply wait; the 101st has them
        // refreshed even though the solver is not stepped.
        var isLoading = fixtures.StaleCount > MostStaleFixtures;
        if (isAnyAwake || isLoading)
            fixtures.Refresh();
        if (!isAnyAwake)
            return false;

        foreach (var motion in motions)
        {
            if (!motion.IsAwake)
                continue;
            ground?.Register(motion);
            motion.PrepareStep();
        }
        solver.Step(Time.PhysicsStep, multiThread: false);
        PlaceBodies();
        return true;
    }

    public void Dispose() => solver.Dispose();

    private static Body? LooseBodyOf(in ColliderState state) =>
        state is { IsSolid: true, IsLoose: true } ? state.Body : null;

    private void NoteGround(GroundCollider land)
    {
        // A ground that is not solid gives up its place only if it is the current one; a solid one
        // takes the place over.
        if (ground?.Ground == land && !land.State.IsSolid)
        {
            shapes.Forget(ground.Id);
            ground = null;
        }
        else if (ground?.Ground != land && land.State.IsSolid)
        {
            ground = new(land, world);
            // Contacts with the ground carry this id, and naming it lets the registry find the
            // collider when collisions are looked up.
            shapes.Name(ground.Id, land);
        }
    }

    private void WakeAround(in ColliderState state)
    {
        if (motions.Count == 0)
            return;
        nearby.Clear();
        world.Solids.Collect(
            Bounds.Around(state.Bounds.Center, state.Bounds.Size + new Vector3(2 * WakingDistance)),
            nearby
        );
        foreach (var other in nearby)
        {
            if (
                other.State.Body?.Motion is { IsAwake: false } sleeper
                && world.Contacts.Touch(state.Layer, other.State.Layer)
            )
            {
                sleeper.Wake();
                // Without this the next Step could return before the solver runs, and the woken
                // body would hang where it is.
                isAnyAwake = true;
            }
        }
    }

    private void PlaceBodies()
    {
        // Placing a body raises its Moved event. Body.NoteMove ignores that while this is set;
        // otherwise each placed body would be queued and woken again, and never come to rest.
        IsPlacingBodies = true;
        isAnyAwake = false;
        // The list runs from parents to children, so a child is placed after its parent's move has
        // carried it along.
        foreach (var motion in motions)
        {
            motion.FinishStep();
            isAnyAwake |= motion.IsAwake;
        }
        IsPlacingBodies = false;
    }
}
