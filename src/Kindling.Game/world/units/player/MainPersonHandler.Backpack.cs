namespace Kindling.Game;

// The backpack, and where each kind of loot goes when it arrives.
public sealed partial class MainPersonHandler
{
    private const string FoundMapStep = "quest_9176";
    private const float PulseScale = 1.5f;
    private const float PulseSeconds = 0.2f;

    /// <summary>How much more fits into the backpack; 0 or less when it is full.</summary>
    public float BackpackRoom =>
        GetBackPackCapacity(ResourceType.unknown) - GetBackpackFillingSpace(ResourceType.unknown);

    /// <summary>The capacity of the backpack that is worn, for all kinds together.</summary>
    public override float GetBackPackCapacity(ResourceType type)
    {
        var worn = Inventory.GetResourceTypeIDs(ResourceType.dressedCloth);
        return worn.Find(static id => id.Contains("backpack")) is { } id ? sharedObjects.GetBackpackCapacity(id) : 0;
    }

    public override float GetBackpackFillingSpace(ResourceType type)
    {
        var load = 0f;
        foreach (var entry in collectedList)
            load += entry.count;
        return load;
    }

    public override bool CheckBackpackFilling() => BackpackRoom <= 0;

    /// <summary>The chest panel shows one find at a time, and the cards of another that came meanwhile would be lost.</summary>
    public bool MustWaitFor(AbstractResourceProducer producer, ResourceType kind) =>
        ui.achievePanel.Owner.IsActive && kind.ComesAsCard(producer.Owner);

    /// <summary>Names the producer and the amount of the next take.</summary>
    public void AskFor(AbstractResourceProducer producer, ResourceType kind, float count)
    {
        resourceProducer = producer;
        requiredItemCount = new(kind, count);
    }

    public override void RecieveResource(float count, float remainCount, ProduceResource produceResource)
    {
        if (requiredItemCount is not { } asked)
            return;
        if (TryReceiveApart(produceResource, count))
            OnReceiveResourceProcedure(produceResource.produceResourceType, 0);
        else
            Pack(produceResource.produceResourceType, count);
        asked.count -= count;
    }

    /// <summary>Ends the take.</summary>
    public override void OnReceiveResourceProcedure(ResourceType type, float count)
    {
        // A loose piece can fly in at any time. Starting a station or an opening over would do its work twice.
        if (unitActionType is UnitActionType.interact or UnitActionType.hacking)
            return;
        unitActionType = UnitActionType.idler;
        StopCollectingAnimations();
    }

    public override void UnloadBackpack()
    {
        foreach (var kind in EmptyBackpack())
            OnResourceObservableChanged?.Invoke([new CollectablesItemCount(), new CollectablesItemCount(kind, 0)]);
    }

    public override void RemoveResource(ResourceType type, float count)
    {
        base.RemoveResource(type, count);
        var shownGoods = backpack.Children.Where(good => good.Owner.IsActive).Reverse();
        foreach (var good in shownGoods.TakeWhile((_, index) => index < count))
            good.Owner.SetActive(false);
    }

    // The player takes no tasks from the resource manager.
    public override void LetsCollectIt() { }

    public override bool IsCollectorHaveTarget(Transform target) => true;

    public override Vector3 GetCollectorCirclePoint() => Vector3.Zero;

    public override float GetCraftTime(float baseTime) => baseTime;

    /// <summary>Receives what does not go into the backpack, and answers whether the loot was such a thing.</summary>
    private bool TryReceiveApart(ProduceResource loot, float count)
    {
        var kind = loot.produceResourceType;
        if (kind.ComesAsCard(loot.sourceGO))
            ShowCard(count);
        else if (kind.IsKey())
            ReceiveKey(kind, loot.produceCount);
        else if (kind == ResourceType.backPack)
            ReceiveBackpack(loot);
        else if (kind == ResourceType.map)
            ReceiveMap(loot.additionalParametersList[0].value);
        else
            return false;
        return true;
    }

    private void ShowCard(float count)
    {
        var source = resourceProducer!;

        // The panel grants all of a producer's cards at once, so only the first take of any of them may open it.
        var taken = source.resourceGiven.Where(given => given.Key.ComesAsCard(source.Owner)).Sum(given => given.Value);
        if (taken <= count)
            ui.achievePanel.Init(source.Owner, source.SOData);
    }

    private void ReceiveKey(ResourceType kind, float count) =>
        main.GetStorageWithThisResource(kind)!.ReceiveResource(kind, count, reduceInCollectingResource: true);

    private void ReceiveBackpack(ProduceResource loot)
    {
        shopHandler.OnProductBuy(ClothPanel.StarterBackpack);
        ui.clothPanel.RecieveClothAnywhere(loot);
    }

    private void ReceiveMap(string mapId)
    {
        Inventory.AddResourceTypeID(ResourceType.map, mapId);
        questsManager.StartQuest(FoundMapStep, QuestTags.FirstSystem);
        ui.RecalculateMapButtonCount();
        soundMusic.PlaySound(SoundType.mapFound);
    }

    private void Pack(ResourceType kind, float count)
    {
        var entry = collectedList.AddTo(kind, count);
        OnReceiveResourceProcedure(kind, count);
        OnResourceObservableChanged?.Invoke([new CollectablesItemCount(kind, count), entry.Clone(), this]);
        soundMusic.PlaySound(SoundType.pickUp);
        new TweenSequence(this)
            .Append(backpack.ScaleTo(PulseScale, PulseSeconds))
            .Append(backpack.ScaleTo(1, PulseSeconds));
    }

    /// <summary>Answers the kinds that were in it.</summary>
    private List<ResourceType> EmptyBackpack()
    {
        var kinds = collectedList.ConvertAll(entry => entry.resourceType);
        collectedList.Clear();
        return kinds;
    }
}
