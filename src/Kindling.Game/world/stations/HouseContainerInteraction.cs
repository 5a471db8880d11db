namespace Kindling.Game;

/// <summary>A door that the player forces by hand, once they have all it takes.</summary>
public sealed class HouseContainerInteraction : AbstractInteractObject
{
    public override bool IsInteractable() => IsContainerUntouched;

    public override (bool Resources, bool Tools, bool Keys) GetCheckConditions() => (true, true, true);

    public override void Interact(AbstractUnit unit)
    {
        unit.SetActionTypeForced(UnitActionType.hacking);
        (unit.unitAction as MainPersonHackAction)?.StartHackContainer(Container);
    }
}
