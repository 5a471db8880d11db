/*
 * Walks the unit to a destination in a routine that StartAction launches and OnFinish stops.
 * Arrival or an enemy in sight forces idle, and from there the next frame's selection can pick a
 * target or another pastime.
 */
namespace Kindling.Game;

/// <summary>Strolls to a point of interest, or to a spot nearby. Only the random idle starts it.</summary>
public sealed class UnitRandomMoveAction(AbstractUnit unit) : AbstractUnitAction(unit)
{
    private const string PointOfInterestTag = "NpcPOI";

    private Routine? walk;

    public override void SetActionType() => actionType = UnitActionType.randomMove;

    public override bool CheckAction() => IsInOwnState;

    public override void StartAction()
    {
        base.StartAction();
        walk = unit.StartRoutine(Walk());
    }

    public override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (EnemyInSight() != null)
            ForceIdle();
    }

    public override void OnFinish()
    {
        base.OnFinish();
        walk?.Stop();
        walk = null;
        // Stopping the routine does not halt the agent, so its destination becomes the place where
        // it stands.
        unit.agent.SetDestination(unit.Transform.Position);
    }

    private IEnumerable<Wait> Walk()
    {
        var agent = unit.agent;
        yield return agent.SetOffFor(PickDestination());
        agent.IsStopped = false;
        yield return Wait.Until(() => agent.HasArrived);
        ForceIdle();
    }

    private Vector3 PickDestination()
    {
        // Only points under the unit's own parent count. With no parent or no tagged point, x and
        // z each shift by at most 3.
        var points = unit.Owner.Parent?.AllInChildren<Transform>().FindAll(at => at.Owner.Tag == PointOfInterestTag);
        return points is { Count: > 0 }
            ? Random.Pick(points).Position
            : unit.Transform.Position + new Vector3(Random.Range(-3, 3), 0, Random.Range(-3, 3));
    }
}
