namespace Kindling.Game;

// Prices, craft times, and which storage or item stands for a kind. In every search the first match wins.
public sealed partial class Main
{
    private const int TopBackpackLevel = 5;

    public bool HaveAnyStorageThisResource(ResourceType resourceType, float count)
    {
        foreach (var storage in storageList)
        {
            if (storage.HaveStorageResource(resourceType, count))
                return true;
        }
        return false;
    }

    /// <summary>The storage that keeps the kind, whether or not it holds any.</summary>
    public AbstractStorage? GetStorageWithThisResource(ResourceType resourceType)
    {
        foreach (var storage in storageList)
        {
            if (storage.CanStorageKeepThisResource(resourceType))
                return storage;
        }
        return null;
    }

    public ItemImprovement? GetCraftItemImprovement(ResourceType resourceType) =>
        GetCraftItemIndex(resourceType) is >= 0 and var index ? craftObjectsList[index] : null;

    public ItemImprovement? HaveCraftListThisItem(ResourceType resourceType) => GetCraftItemImprovement(resourceType);

    public int GetCraftItemIndex(ResourceType resourceType)
    {
        for (var i = 0; i < craftObjectsList.Count; i++)
        {
            if (GetResourceType(craftObjectsList[i]) == resourceType)
                return i;
        }
        return -1;
    }

    /// <summary>The level of the item of a kind; 0 for no kind, and for one that the scene lacks.</summary>
    public int LevelOf(ResourceType kind) => kind == ResourceType.none ? 0 : GetCraftItemImprovement(kind)?.level ?? 0;

    public ResourceType GetResourceType(ItemImprovement item) => item.GetSOData().GetCraftItem();

    public float GetStorageCapacity(AbstractStorage storage) => storage.GetStorageCapacity();

    /// <summary>How much of one kind it takes to get from a level to the next.</summary>
    public float GetCraftPrice(
        ResourceType resourceType,
        IScriptableObjectData SOData,
        int currentLevel,
        ItemImprovement? item
    )
    {
        if (SOData.GetNeedResourceList().Find(line => line.Kind == resourceType) is not { Count: var price })
            return 0;
        for (var level = 1; level <= currentLevel + 1; level++)
            price *= SOData.GetCraftParameters().FactorFor(level);
        return MathF.Ceiling(priceRecalculator.Recalculate(resourceType, price * priceMultiplier, item));
    }

    /// <summary>The price of every line, also of those that do not apply yet.</summary>
    public List<CollectablesItemCount> GetCraftPriceNeedList(
        IScriptableObjectData SOData,
        int currentLevel,
        ItemImprovement? craftItem
    )
    {
        return SOData.GetNeedResourceList().ConvertAll(line => PriceOf(line.Kind));

        CollectablesItemCount PriceOf(ResourceType kind) =>
            new(kind, GetCraftPrice(kind, SOData, currentLevel, craftItem));
    }

    /// <summary>The first line of the next level's price that cannot be paid, or else its first line.</summary>
    public (ResourceType type, float count, bool ok) CheckCraftItemConditions(ItemImprovement craftItem)
    {
        var recipe = craftItem.GetSOData();
        (ResourceType, float, bool)? first = null;
        foreach (var line in recipe.GetNeedResourceList())
        {
            if (craftItem.level < line.fromLevel || line.Kind == ResourceType.none)
                continue;
            var price = GetCraftPrice(line.Kind, recipe, craftItem.level, craftItem);
            if (!HaveAnyStorageThisResource(line.Kind, price))
                return (line.Kind, price, false);
            first ??= (line.Kind, price, true);
        }
        return first ?? (ResourceType.none, 0, true);
    }

    public float HowMuchResourcesNeedCraftItem(ItemImprovement craftItem, ResourceType resourceType)
    {
        var price = GetCraftPrice(resourceType, craftItem.GetSOData(), craftItem.level, craftItem);
        return Math.Clamp(price - craftItem.GetAlreadyCollectedResource(resourceType), 0, price);
    }

    public float GetCraftTime(IScriptableObjectData SOData, ItemImprovement itemImprovement)
    {
        var time = SOData.GetAssembleTime();
        var grown = time + SOData.GetCraftParameters().levelIncrement * itemImprovement.level * time;
        return resourceCollectorsList[0].GetCraftTime(grown) / speedMultiplayer;
    }

    public float HowMuchToolCanTake(ItemImprovement? tool)
    {
        if (tool == null)
            return 1;
        if (tool.level == 0)
            Log.Error($"{tool.Name} level = 0");
        return tool.GetSOData().GetTakeResourceCount() * tool.level;
    }

    public float HowMuchProducerCanGive(float baseCount, int level) => level * baseCount;

    /// <summary>
    /// Sees to it that a built tool counts as one unit in its storage. Either argument may stand for the other: no item,
    /// or the kind <c>unknown</c>.
    /// </summary>
    public void AddItemToStorage(ItemImprovement? item, ResourceType craftType)
    {
        if (craftType == ResourceType.unknown)
            craftType = GetResourceType(item ?? throw new ArgumentNullException(nameof(item)));
        item ??= GetCraftItemImprovement(craftType);
        if (item is not IStorageItem || item.level <= 0)
            return;
        if (GetStorageWithThisResource(craftType) is { } storage && !storage.HaveStorageResource(craftType, 1))
            storage.ReceiveResource(craftType, 1, reduceInCollectingResource: true);
    }

    /// <summary>The items that are built.</summary>
    public List<ItemImprovement> GetEnableCraftItems(List<ItemImprovement>? exeptItemsList = null) =>
        [.. craftObjectsList.Where(item => item.IsEnable()).Except(exeptItemsList ?? [])];

    /// <summary>A loot line like the asset's last of that kind, but holding the given amount.</summary>
    public ProduceResource ConvertCollectablesItemCountToProduceResource(
        CollectablesItemCount collectables,
        ResourceProducerSO SOData
    ) =>
        SOData.itemsList.FindLast(line => line.produceResourceType == collectables.resourceType) is { } model
            ? new()
            {
                produceResourceType = model.produceResourceType,
                produceCount = model.produceCount,
                maxProduceCount = collectables.count,
                needResource = model.needResource,
                produceTime = model.produceTime,
                stopDistance = model.stopDistance,
            }
            : new();

    public bool IsCollectableResource(ResourceType type) => IsRawMaterial(type);

    /// <summary>Whether the kind is one of those that travel in the backpack.</summary>
    public static bool IsRawMaterial(ResourceType type) =>
        type
            is ResourceType.branch
                or ResourceType.stone
                or ResourceType.vine
                or ResourceType.log
                or ResourceType.powercable
                or ResourceType.plastic
                or ResourceType.woodPlank
                or ResourceType.ironIngot
                or ResourceType.gear
                or ResourceType.coal
                or ResourceType.ironOre
                or ResourceType.dynamite;

    /// <summary>Whether the backpack of a product, whose id ends in its level, is better than the one owned.</summary>
    public bool CheckBackPackLevel(string id, out int level)
    {
        var endsInDigit = id is [.., >= '0' and <= '9'];
        level = endsInDigit ? id[^1] - '0' : TopBackpackLevel;
        return !endsInDigit || LevelOf(ResourceType.backPack) < level;
    }

    private void Celebrate(ItemImprovement item)
    {
        OnItemCrafted?.Invoke(item);
        item.Transform.ScaleYTo(1.2f, 0.1f).Looped(2, LoopKind.Yoyo);
        itemCraftedPSObj?.Spawn(item.Transform.Position, Quaternion.Identity).DestroyAfter(1);
    }
}
