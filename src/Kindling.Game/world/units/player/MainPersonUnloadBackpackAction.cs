/*
 * Hands one kind of resource from the backpack to a nearby ItemImprovement each time the state is
 * entered. The delivery happens inside FindNearStorage, while CheckAction is still deciding
 * whether to start, so calling that method has effects beyond its answer. The state ends when the
 * stick moves, or shortly after a delivery that leaves nothing needed.
 */
namespace Kindling.Game;

/// <summary>Delivers what the backpack holds to an item under construction.</summary>
public sealed class MainPersonUnloadBackpackAction(MainPersonHandler player) : MainPersonAction(player)
{
    private const float DeliveryReach = 1.5f;
    private const float LingeringSeconds = 0.2f;

    public override void SetActionType() => actionType = UnitActionType.unload;

    public override bool CheckAction()
    {
        if (IsUnitIdle && FindNearStorage())
            StartAction();
        else if (IsInOwnState && IsStickMoved)
            State = UnitActionType.idler;
        return IsInOwnState;
    }

    /// <summary>Delivers the first kind that the item nearby still needs, and answers whether there was one.</summary>
    public bool FindNearStorage()
    {
        var site = UsableStationsOn(FindNearColliders(DeliveryReach))
            .Find(static station => station.Get<ItemImprovement>() != null);
        if (site?.Get<ItemImprovement>() is not { } item)
            return false;
        foreach (var entry in player.collectedList)
        {
            var need = StillNeeded(item, entry.resourceType);
            if (entry.count == 0 || need <= 0)
                continue;
            // The smaller number limits the delivery: holding 5 with 3 needed gives 3, and holding
            // 2 gives 2. Returning straight afterwards keeps the loop from going on over
            // collectedList once RemoveResource has run.
            Deliver(item, entry.resourceType, MathF.Min(entry.count, need));
            return true;
        }
        return false;
    }

    public bool CheckNeedAnotherResources(ItemImprovement storage) =>
        storage.GetSOData().GetNeedResourceList().Exists(line => StillNeeded(storage, line.Kind) > 0);

    private float StillNeeded(ItemImprovement item, ResourceType kind) =>
        player.main.HowMuchResourcesNeedCraftItem(item, kind);

    private void Deliver(ItemImprovement item, ResourceType kind, float amount)
    {
        player.RemoveResource(kind, amount);
        item.ReceiveResource(kind, amount, reduceInCollectingResource: true);
        // Asked after ReceiveResource, so that the answer can take this delivery into account.
        if (!CheckNeedAnotherResources(item))
            player.After(LingeringSeconds, () => State = UnitActionType.idler);
    }
}
