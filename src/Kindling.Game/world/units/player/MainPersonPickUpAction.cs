namespace Kindling.Game;

/// <summary>Picks up a loose piece by hand, in place of the magnet. The animation's event asks for the take.</summary>
public sealed class MainPersonPickUpAction(MainPersonHandler player) : MainPersonAction(player)
{
    private Transform? target;

    public override void SetActionType() => actionType = UnitActionType.pickUp;

    public override bool CheckAction()
    {
        if (IsUnitIdle && FindNearLoot())
            StartAction();
        return IsInOwnState;
    }

    public override void OnPhysicsStep()
    {
        if (target.Exists())
            TurnToward(target);
    }

    public bool FindNearLoot()
    {
        var loot = ProducersOn(FindNearColliders(Reach))
            .Find(static found => found.isEnable && found.Owner.Layer == Layers.Loot);
        if (loot == null || !TryAskFor(player, loot))
            return false;
        target = loot.Transform;
        player.SetCollectingAnimation(loot.animationType);
        return true;
    }
}
