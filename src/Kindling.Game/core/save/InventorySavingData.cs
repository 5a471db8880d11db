/*
 * Holds two lists: amounts, found by inventory kind and resource kind together, and collected ids.
 * The methods that change an amount reach its one live entry through Find or Append, then call
 * Changed, which tells the observers and asks for a write. Changes to the ids ask for a write but
 * tell no observer. Outside a debug start the write is the delayed one of the base class, so a
 * quick run of changes ends in one write.
 */
using System.Text.Json.Serialization;

namespace Kindling.Game;

/// <summary>What the player owns outside the backpack and the storages: currencies, drawings, maps and clothes.</summary>
public sealed class InventorySavingData : AbstractSavingData, IResourceObservable
{
    /// <summary>At most one entry for each kind under each inventory kind.</summary>
    public List<Entry> inventoryList = [];

    /// <summary>The unique things that have been collected.</summary>
    public List<ResourceTypeID> resourceTypeIDsList = [];

    /// <summary>
    /// The argument is an array of two: the change, then the new total. Ignored by the serializer,
    /// as observers belong to the running game and not to the stored one.
    /// </summary>
    [JsonIgnore]
    public Action<object[]>? OnResourceObservableChanged;

    /// <summary>The total is rounded and never below 0. A record of a new kind becomes the entry, so do not reuse it.</summary>
    public void AddInventory(ResourceType inventoryType, CollectablesItemCount collectables)
    {
        // Only a kind already held is added to here. A new one is appended with its count as it
        // is, so it isn't counted twice. With 2 held, adding 1.4 gives 3.4, which settles at 3.
        var held = Find(inventoryType, collectables.resourceType);
        held?.count += collectables.count;
        held ??= Append(inventoryType, collectables);
        held.count = Settled(held.count);
        Changed(collectables.Clone(), held);
    }

    /// <summary>Sets the count as given. A record of a new kind becomes the entry, so do not reuse it.</summary>
    public void ChangeInventory(ResourceType inventoryType, CollectablesItemCount collectables)
    {
        // For a new kind both names mean the same record, and the assignment below changes
        // nothing. Unlike AddInventory, this doesn't round or stop at 0, and observers get the new
        // count as the change, not the difference.
        var held = Find(inventoryType, collectables.resourceType) ?? Append(inventoryType, collectables);
        held.count = collectables.count;
        Changed(collectables.Clone(), held);
    }

    public void RemoveInventory(ResourceType inventoryType, CollectablesItemCount collectables)
    {
        // A kind that was never held is left alone, with no notice and no write.
        if (Find(inventoryType, collectables.resourceType) is not { } held)
            return;
        // Taking 5 from 3 leaves 0. The entry stays in the list even then, so IsDataEmpty remains
        // false.
        held.count = Settled(held.count - collectables.count);
        Changed(new(), held);
    }

    public float GetInventoryCount(ResourceType inventoryType, ResourceType type) =>
        Find(inventoryType, type)?.count ?? 0;

    public float GetRecipeProgress(ResourceType type) => GetInventoryCount(ResourceType.recipe, type);

    /// <summary>
    /// Hands out the live entry, so a change made to it directly reaches neither the observers nor
    /// a write.
    /// </summary>
    public CollectablesItemCount? GetRecipe(ResourceType type) => Find(ResourceType.recipe, type);

    /// <summary>
    /// Doesn't look for duplicates: an id added twice is listed twice, and each removal takes one
    /// away.
    /// </summary>
    public void AddResourceTypeID(ResourceType type, string id)
    {
        resourceTypeIDsList.Add(new() { type = type, id = id });
        SaveData(collectParams: false);
    }

    public List<string> GetResourceTypeIDs(ResourceType type)
    {
        var ids = new List<string>();
        foreach (var entry in resourceTypeIDsList)
        {
            if (entry.type == type)
                ids.Add(entry.id);
        }
        return ids;
    }

    public bool CheckResourceTypeID(ResourceType type, string id)
    {
        foreach (var entry in resourceTypeIDsList)
        {
            if (entry.type == type && entry.id == id)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Matches by id alone, so the earliest entry goes, whatever its type.
    /// </summary>
    public void RemoveResourceTypeID(string id) => RemoveFirst(entry => entry.id == id);

    public void RemoveResourceTypeID(ResourceType type, string id) =>
        RemoveFirst(entry => entry.type == type && entry.id == id);

    public void AddResourceObserver(IResourceObserver observer) =>
        OnResourceObservableChanged += observer.OnResourceObservableChanged;

    public void RemoveResourceObserver(IResourceObserver observer) =>
        OnResourceObservableChanged -= observer.OnResourceObservableChanged;

    /// <param name="data">The inventory kind, then the kind.</param>
    public void GetResourceObservableState(IResourceObserver observer, object[] data)
    {
        // The array needs both elements, in this order. The answer goes to this observer alone,
        // with an empty record as the change because nothing has changed.
        var kind = (ResourceType)data[1];
        observer.OnResourceObservableChanged([
            new CollectablesItemCount(),
            new CollectablesItemCount(kind, GetInventoryCount((ResourceType)data[0], kind)),
        ]);
    }

    public override bool IsDataEmpty() => inventoryList.Count == 0 && resourceTypeIDsList.Count == 0;

    public override void ResetData(int flag)
    {
        inventoryList.Clear();
        resourceTypeIDsList.Clear();
    }

    /// <summary>
    /// MathF.Round takes a half to the nearest even number, so 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    private static float Settled(float count) => MathF.Max(MathF.Round(count), 0);

    private CollectablesItemCount? Find(ResourceType inventoryType, ResourceType kind)
    {
        foreach (var entry in inventoryList)
        {
            if (entry.inventoryType == inventoryType && entry.amount.resourceType == kind)
                return entry.amount;
        }
        return null;
    }

    private CollectablesItemCount Append(ResourceType inventoryType, CollectablesItemCount amount)
    {
        inventoryList.Add(new() { inventoryType = inventoryType, amount = amount });
        return amount;
    }

    /// <summary>
    /// The observers run before the write is asked for, and get a clone of the total because the
    /// entry itself goes on changing with later calls.
    /// </summary>
    private void Changed(CollectablesItemCount change, CollectablesItemCount total)
    {
        OnResourceObservableChanged?.Invoke([change, total.Clone()]);
        SaveData(collectParams: false);
    }

    private void RemoveFirst(Predicate<ResourceTypeID> matches)
    {
        if (resourceTypeIDsList.Find(matches) is { } entry)
            resourceTypeIDsList.Remove(entry);
        // Asks for a write even when nothing matched.
        SaveData(collectParams: false);
    }

    public sealed class Entry
    {
        public ResourceType inventoryType;
        public CollectablesItemCount amount = new();
    }
}
