namespace Kindling.Game;

/// <summary>Takes loot from the producer that the player has stopped at, one take at a time. A take always completes.</summary>
public sealed class UnitLootingAction(MainPersonHandler player) : MainPersonAction(player)
{
    /// <summary>A take no longer than this shows neither a bar nor an animation.</summary>
    private const float QuickTakeSeconds = 0.2f;

    /// <summary>A producer with this in its name is emptied whatever the backpack holds.</summary>
    private const string ChestWord = "Chest";

    private static readonly Vector2 BarOffset = new(0, 100);

    /// <summary>Only drives the bar: the producer times the take itself.</summary>
    private readonly Timer timer = Timer.OneShot();
    private CraftFillerUI? delayInteractBar;
    private AbstractResourceProducer? producer;

    public override void SetActionType() => actionType = UnitActionType.looting;

    public override bool CheckAction()
    {
        if (!IsUnitIdle || FindNearResourceProducer() is not { } take)
            return IsInOwnState;

        // The action starts first, because a take that is served at once ends it again.
        StartAction();
        producer = take.Source;
        if (take.Line.produceTime > QuickTakeSeconds)
            ShowWork(take);
        player.AskFor(take.Source, take.Line.produceResourceType, take.Amount);
        player.TakeResource(take.Amount);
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

    private Take? FindNearResourceProducer()
    {
        if (FirstProducerInReach() is not { } source || source.FirstLineLeft() is not { } line)
            return null;
        var remaining = source.GetRemainResourceCount(line.produceResourceType);
        var amount = source.Name.Contains(ChestWord) ? remaining : MathF.Min(remaining, player.BackpackRoom);
        return amount > 0 && !player.MustWaitFor(source, line.produceResourceType) ? new(source, line, amount) : null;
    }

    /// <summary>Loose loot is left to the magnet.</summary>
    private AbstractResourceProducer? FirstProducerInReach()
    {
        foreach (var collider in FindNearColliders(Reach))
        {
            if (collider.Owner.Layer == Layers.Loot)
                continue;
            if (collider.Get<AbstractResourceProducer>() is { isEnable: true } found)
                return found;
        }
        return null;
    }

    private void ShowWork(Take take)
    {
        var (source, template) = (take.Source, player.sharedObjects.delayInteractBar);
        var bar = player.ui.CreateCraftPanelUI(template, source.Owner, source.Transform, null);
        delayInteractBar = bar.Require<CraftFillerUI>();
        delayInteractBar.posIncrement = BarOffset;
        timer.StartTimer(take.Line.produceTime, 1);
        player.SetCollectingAnimation(source.animationType);
    }

    private readonly record struct Take(AbstractResourceProducer Source, ProduceResource Line, float Amount);
}
