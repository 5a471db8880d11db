/*
 * Fills an idle unit's time with one random draw per start: a small turn, an animator trigger or a
 * stroll. CheckAction claims the idle state and draws; the physics step then drives the timer and
 * watches for enemies. Both end in ForceIdle, whose switch of action calls OnFinish and stops the
 * timer, and a later frame can draw again.
 */
namespace Kindling.Game;

/// <summary>Passes the time: looks about, fidgets or sets off on a stroll, until an enemy comes near.</summary>
public sealed class UnitRandomIdleAction(AbstractUnit unit) : AbstractUnitAction(unit)
{
    // What a draw stands for. Each fidget that the unit's controller knows adds one more.
    private const int LookAbout = 0;
    private const int Stroll = 1;
    private const int FirstFidget = 2;

    private static readonly string[] Fidgets = ["Idle1", "Idle2", "Idle3"];

    private readonly Timer timer = Timer.OneShot();

    public override void SetActionType() => actionType = UnitActionType.randomIdler;

    public override bool CheckAction()
    {
        if (!IsUnitIdle)
            return IsInOwnState;
        StartAction();
        SetRandomAnimation();
        return true;
    }

    public override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        timer.TimerUpdate();
        if (EnemyInSight() != null)
            ForceIdle();
    }

    public override void OnFinish()
    {
        base.OnFinish();
        timer.StopTimer();
    }

    public void SetRandomAnimation()
    {
        var fidgetCount = unit.animator.Parameters.Count(name => name.Contains("Idle"));
        var draw = Random.Range(0, FirstFidget + fidgetCount);
        // The stroll replaces this action at once, so no timer is started. A unit without a stroll
        // action falls back to idle.
        if (draw == Stroll)
        {
            unit.SetActionTypeForced(UnitActionType.randomMove);
            return;
        }
        // Draw 3 gives index 1, "Idle2". A draw past the table triggers nothing and only waits out
        // the timer.
        if (draw == LookAbout)
            unit.Transform.RotateTo(unit.Transform.Euler + new Vector3(0, Random.Range(-30, 30), 0), 0.3f);
        else if (Fidgets.ElementAtOrDefault(draw - FirstFidget) is { } fidget)
            unit.animator.SetTrigger(fidget);
        timer.OnTimerReached += ForceIdle;
        timer.StartTimer(Random.Range(8f, 10f), 1);
    }
}
