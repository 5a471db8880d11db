namespace Kindling.Game;

/// <summary>Passes the time: looks about, fidgets or sets off on a stroll, until an enemy comes near.</summary>
public sealed class UnitRandomIdleAction(AbstractUnit unit) : AbstractUnitAction(unit)
{
    private static readonly string[] Fidgets = ["Idle1", "Idle2", "Idle3"];

    private readonly Timer timer = NewOneShotTimer();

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
        switch (Random.Range(0, fidgetCount + 2))
        {
            case 0:
                unit.Transform.RotateTo(unit.Transform.Euler + new Vector3(0, Random.Range(-30, 30), 0), 0.3f);
                break;
            case 1:
                unit.SetActionTypeForced(UnitActionType.randomMove);
                return;
            case var draw when draw - 2 < Fidgets.Length:
                unit.animator.SetTrigger(Fidgets[draw - 2]);
                break;
        }
        timer.OnTimerReached += ForceIdle;
        timer.StartTimer(Random.Range(8f, 10f), 1);
    }
}
