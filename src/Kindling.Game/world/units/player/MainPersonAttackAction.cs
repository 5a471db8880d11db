/*
 * Begins from findEnemy once a target exists; later checks turn the player and start the attack
 * through player.Attack. Moving the stick, losing the target's reach or finishing the action leads
 * to StopAttack, which ends the attack and returns the state to idler.
 */
namespace Kindling.Game;

/// <summary>Turns to the target and attacks it, for as long as the player stands still and it stays in reach.</summary>
public sealed class MainPersonAttackAction(MainPersonHandler player) : MainPersonAction(player)
{
    public override void SetActionType() => actionType = UnitActionType.attack;

    public override bool CheckAction()
    {
        var target = player.unitToAttack;
        if (State == UnitActionType.findEnemy && target.Exists())
        {
            StartAction();
            return true;
        }
        if (IsInOwnState && IsStickMoved)
            StopAttack();
        // If the stick moved, StopAttack has just set the state to idler, so the check ends here
        // with false.
        if (!IsInOwnState || !target.Exists())
            return false;
        if (TurnToward(target.Transform) < 1 && !player.isAttacking)
            player.Attack(true);
        if (!player.CanKeepAttacking(target))
        {
            player.unitToAttack = null;
            StopAttack();
        }
        return true;
    }

    public override void OnFinish()
    {
        StopAttack();
        base.OnFinish();
    }

    public void StopAttack()
    {
        State = UnitActionType.idler;
        player.Attack(false);
    }
}
