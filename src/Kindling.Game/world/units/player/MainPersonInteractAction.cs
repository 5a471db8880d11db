/*
 * Lets an idle player with a usable station in reach enter the state and arms a short delay, after
 * which UseStation calls the station's Interact. CheckAction enters and leaves the state, while
 * FindNearInteractObject chooses the station and arms the timer. The timer advances only through
 * OnPhysicsStep, and moving the stick stops it before the station is told to finish.
 */
namespace Kindling.Game;

/// <summary>Uses the station that the player has stopped at, once, and stays there until the stick moves.</summary>
public sealed class MainPersonInteractAction(MainPersonHandler player) : MainPersonAction(player)
{
    private const float SettlingSeconds = 0.1f;

    private readonly Timer timer = Timer.OneShot();
    private AbstractInteractObject? interaction;

    public override void SetActionType() => actionType = UnitActionType.interact;

    public override bool CheckAction()
    {
        if (IsUnitIdle && FindNearInteractObject())
        {
            StartAction();
        }
        else if (IsInOwnState && IsStickMoved)
        {
            State = UnitActionType.idler;
            timer.StopTimer();
            interaction?.FinishInteraction();
        }
        return IsInOwnState;
    }

    public override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        timer.TimerUpdate();
    }

    public bool FindNearInteractObject()
    {
        if (Foremost(UsableStationsOn(FindNearColliders(Reach))) is not { } station)
            return false;
        interaction = station;
        if (station.Get<AbstractContainer>() is { } container && container.GetSOData() is { } price)
        {
            var (resources, tools, keys) = station.GetCheckConditions();
            // With any condition unmet the method still answers true, so the player enters the
            // state, but it returns without arming the timer for Interact.
            if (CheckConditions(price, resources, tools, keys, null) is not (true, true, true))
                return true;
            player.After(SettlingSeconds, () => ShowGhost(container));
        }
        timer.OnTimerReached = UseStation;
        timer.StartTimer(SettlingSeconds, 1);
        return true;
    }

    private void UseStation() => interaction?.Interact(player);
}
