namespace Kindling.Game;

/// <summary>Picks a target for an idle unit. The pursuit or the attack takes over in the next frame.</summary>
public sealed class UnitFindEnemyAction(AbstractUnit unit) : AbstractUnitAction(unit)
{
    public override void SetActionType() => actionType = UnitActionType.findEnemy;

    public override bool CheckAction()
    {
        if (!IsUnitIdle || !FindNearEnemy())
            return false;
        StartAction();
        return true;
    }

    public bool FindNearEnemy()
    {
        if (EnemyInSight() is not { } enemy)
            return false;
        unit.unitToAttack = enemy;
        return true;
    }
}
