namespace Kindling.Game;

// Loose loot flies to the player, whatever the player is doing.
public abstract partial class AbstractUnitAction
{
    private const float MagnetReach = 1.5f;
    private const string WeightlessTag = "ExcludeBackpackCapacity";

    /// <summary>Makes a loose piece the player's next take. With no room for it, shows that instead.</summary>
    protected bool TryAskFor(MainPersonHandler player, AbstractResourceProducer loot)
    {
        var room = loot.Owner.Tag == WeightlessTag ? 1 : player.BackpackRoom;
        if (room <= 0)
        {
            ShowFullBackpackIcon();
            return false;
        }
        var line = loot.SOData.itemsList[0];
        if (player.MustWaitFor(loot, line.produceResourceType))
            return false;
        player.AskFor(loot, line.produceResourceType, Math.Clamp(line.produceCount, 0, room));
        return true;
    }

    private void FindNearLoot(MainPersonHandler player)
    {
        foreach (var collider in FindNearColliders(MagnetReach))
        {
            if (collider.Owner.Layer != Layers.Loot)
                continue;
            if (collider.Get<AbstractResourceProducer>() is not { isEnable: true } loot || !loot.IsResourceMagnetic())
                continue;
            if (TryAskFor(player, loot))
                loot.MagnetizeResource();
            return;
        }
    }
}
