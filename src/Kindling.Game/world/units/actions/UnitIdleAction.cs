namespace Kindling.Game;

/// <summary>Stands still, and takes every frame that no earlier action claims.</summary>
public sealed class UnitIdleAction(AbstractUnit unit) : AbstractUnitAction(unit)
{
    public override void SetActionType() => actionType = UnitActionType.idler;

    public override bool CheckAction()
    {
        if (unit.unitAction == this)
            return true;
        if (State is not (UnitActionType.idler or UnitActionType.none))
            return false;
        StartAction();
        return true;
    }
}
