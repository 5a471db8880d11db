/*
 * Sends the unit's NavAgent after unitToAttack until it stands within weapon range, then hands
 * over by setting the state to readyToAttack. CheckAction starts the chase from findEnemy and
 * renews the destination on later checks, while OnPhysicsStep gives up once the target is beyond
 * watching distance. A non-null targetPos marks a chase under way, and StopRunning clears it along
 * with the run animation.
 */
namespace Kindling.Game;

/// <summary>Chases the target until it is within the weapon's reach, or out of sight.</summary>
public sealed class UnitPursueTargetAction : AbstractUnitAction
{
    /// <summary>Where the agent was last sent; none while it is not pursuing.</summary>
    private Vector3? targetPos;

    public UnitPursueTargetAction(AbstractUnit unit)
        : base(unit)
    {
        Agent.Speed = unit.GetUnitData()!.GetMoveSpeed();
        Agent.StoppingDistance = unit.weapon!.SOData.attackDistance;
    }

    private NavAgent Agent => unit.agent;

    /// <summary>
    /// With an attackDistance of 2, HasCaughtUp needs a remaining distance below 2.1. The null test
    /// keeps a chase without a destination from counting as arrived.
    /// </summary>
    private bool HasArrived => targetPos != null && !Agent.IsPathPending && Agent.HasCaughtUp;

    public override void SetActionType() => actionType = UnitActionType.pursue;

    public override bool CheckAction()
    {
        if (State == UnitActionType.findEnemy && unit.unitToAttack.Exists())
        {
            StartAction();
            return true;
        }
        if (IsInOwnState && !unit.unitToAttack.Exists())
            StopPursue();
        if (HasArrived)
        {
            AgentReachedDestination();
            return true;
        }
        if (!IsInOwnState)
            return false;
        // Read anew on each check that gets here, so the path follows a moving target.
        targetPos = unit.unitToAttack!.Transform.Position;
        Agent.IsStopped = false;
        Agent.SetDestination(targetPos.Value);
        return true;
    }

    public override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (unit.unitToAttack.Exists() && unit.DistanceTo(unit.unitToAttack) > unit.GetWatchingDistance())
            StopPursue();
    }

    public override void OnFinish()
    {
        base.OnFinish();
        StopRunning();
        Agent.IsStopped = true;
    }

    public void AgentReachedDestination()
    {
        StopRunning();
        State = UnitActionType.readyToAttack;
    }

    public void StopPursue() => ForceIdle();

    private void StopRunning()
    {
        targetPos = null;
        unit.PlayAnimation("Run", false);
    }
}
