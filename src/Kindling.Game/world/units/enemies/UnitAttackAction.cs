/*
 * Starts the swing once the unit is ready and has a target, then keeps turning toward it each
 * frame. Losing the target ends the attack through StopAttack.
 */
namespace Kindling.Game;

/// <summary>A zombie swings at its target, turning after it so slowly that the player can step aside.</summary>
public sealed class UnitAttackAction(AbstractUnit unit) : AbstractUnitAction(unit)
{
    public override void SetActionType() => actionType = UnitActionType.attack;

    public override bool CheckAction()
    {
        var target = unit.unitToAttack;
        if (State == UnitActionType.readyToAttack && target.Exists())
        {
            StartAction();
            unit.Attack(true);
            return true;
        }
        if (!IsInOwnState)
            return false;
        if (!target.Exists())
        {
            StopAttack();
            return false;
        }
        // At most one degree per frame: a target 30 degrees aside takes about 30 frames to face.
        unit.ObjectFinishTurning(target.Transform.Position, -1, 1, rotate: true);
        // Clearing the target lets the next frame's check stop the attack.
        if (!unit.CanKeepAttacking(target))
            unit.unitToAttack = null;
        return true;
    }

    public void StopAttack()
    {
        ForceIdle();
        unit.Attack(false);
    }
}
