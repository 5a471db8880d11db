/*
 * Holds the unit in its own state until a timer, driven by the physics step, forces idle.
 * Finishing early for another action stops the timer.
 */
namespace Kindling.Game;

/// <summary>Reels for a moment after a hit.</summary>
public sealed class UnitStuporAction(AbstractUnit unit) : AbstractUnitAction(unit)
{
    private readonly Timer timer = Timer.OneShot();

    public override void SetActionType() => actionType = UnitActionType.stupor;

    public override bool CheckAction()
    {
        if (State == UnitActionType.none)
            StartAction();
        return IsInOwnState;
    }

    public override void StartAction()
    {
        base.StartAction();
        timer.OnTimerReached += ForceIdle;
        // The unit must override GetUnitData, because the base version returns null and this line
        // would throw.
        timer.StartTimer(unit.GetUnitData()!.GetStuporAfterHitTime(), 1);
    }

    public override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        timer.TimerUpdate();
    }

    public override void OnFinish()
    {
        base.OnFinish();
        timer.StopTimer();
    }
}
