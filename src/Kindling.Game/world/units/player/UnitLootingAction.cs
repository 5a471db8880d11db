namespace Kindling.Game;

/// <summary>Takes loot from the producer that the player has stopped at, one take at a time. A take always completes.</summary>
public sealed class UnitLootingAction(MainPersonHandler player) : MainPersonAction(player)
{
    /// <summary>A take no longer than this shows neither a bar nor an animation.</summary>
    private const float QuickTakeSeconds = 0.2f;

    private static readonly Vector2 BarOffset = new(0, 100);

    /// <summary>Only drives the bar: the producer times the take itself.</summary>
    private readonly Timer timer = NewOneShotTimer();
    private CraftFillerUI? delayInteractBar;
    private AbstractResourceProducer? producer;

    public override void SetActionType() => actionType = UnitActionType.looting;

    public override bool CheckAction()
    {
        if (!IsUnitIdle || !FindNearResourceProducer(out var line, out var amount))
            return IsInOwnState;

        // The action starts first, because a take that is served at once ends it again.
        StartAction();
        if (line.produceTime > QuickTakeSeconds)
            ShowWork(producer!, line.produceTime);
        player.AskFor(producer!, line.produceResourceType, amount);
        player.TakeResource(amount);
        return true;
    }

    public override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (delayInteractBar is { IsDoomed: false })
        {
            timer.TimerUpdate();
            delayInteractBar.SetValue(timer.GetTimeNormalized());
        }
        if (producer != null && (!producer.isEnable || producer.IsResourceProducerEmpty()))
            ResetNearResourceProducer();
    }

    public override void OnFinish()
    {
        base.OnFinish();

        // The take may be served, or broken off by a hit, before the bar has filled and removed itself.
        if (delayInteractBar.Exists())
            delayInteractBar.Owner.Destroy();
        delayInteractBar = null;
    }

    public void ResetNearResourceProducer()
    {
        if (producer != null)
            player.StopCollectingAnimations();
        producer = null;
        ForceIdle();
    }

    private bool FindNearResourceProducer(out ProduceResource line, out float amount)
    {
        (line, amount) = (null!, 0);
        producer = FirstProducerInReach();
        if (producer == null)
            return false;
        foreach (var candidate in producer.SOData.itemsList)
        {
            var remaining = producer.GetRemainResourceCount(candidate.produceResourceType);
            if (remaining == 0)
                continue;
            line = candidate;
            amount = producer.Name.Contains("Chest") ? remaining : MathF.Min(remaining, player.BackpackRoom);
            break;
        }
        return amount > 0;
    }

    /// <summary>Loose loot is left to the magnet.</summary>
    private AbstractResourceProducer? FirstProducerInReach()
    {
        foreach (var collider in FindNearColliders(Reach))
        {
            if (
                collider.Owner.Layer != Layers.Loot
                && collider.Get<AbstractResourceProducer>() is { isEnable: true } found
            )
                return found;
        }
        return null;
    }

    private void ShowWork(AbstractResourceProducer source, float seconds)
    {
        var bar = player.ui.CreateCraftPanelUI(
            player.sharedObjects.delayInteractBar,
            source.Owner,
            source.Transform,
            null
        );
        delayInteractBar = bar.Require<CraftFillerUI>();
        delayInteractBar.posIncrement = BarOffset;
        timer.StartTimer(seconds, 1);
        player.SetCollectingAnimation(source.animationType);
    }
}
