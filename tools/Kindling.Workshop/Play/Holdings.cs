namespace Kindling.Workshop.Play;

/// <summary>All that the player owns at one moment, as counts by name. What is wrong with it goes to the error log.</summary>
internal sealed class Holdings
{
    private readonly Dictionary<string, float> counts = [];
    private readonly List<string> unsound = [];

    public static Holdings Of(Level level)
    {
        var holdings = new Holdings();
        var inventory = level.Main.savingManager.inventorySavingData;
        foreach (var entry in inventory.inventoryList)
            holdings.Add($"{entry.inventoryType} {entry.amount.resourceType}", entry.amount.count);
        foreach (var found in inventory.resourceTypeIDsList)
            holdings.Add($"{found.type} {found.id}", 1);
        foreach (var carried in level.Player.collectedList)
            holdings.Add($"carried {carried.resourceType}", carried.count);
        foreach (var stored in level.Main.storageList.SelectMany(storage => storage.GetItemsList()))
            holdings.Add($"stored {stored.resourceType}", stored.count);
        foreach (var item in level.Main.craftObjectsList)
        {
            holdings.Add($"level of {item.id}", item.level);
            holdings.Add($"improving {item.id}", item.isInImproveProgress ? 1 : 0);
            foreach (var delivered in item is AbstractStorage ? [] : item.GetCollectedList())
                holdings.Add($"delivered to {item.id} {delivered.resourceType}", delivered.count);
        }
        return holdings;
    }

    /// <summary>
    /// For after a quit. The steps are compared with the store rather than with the next start, at which the story may
    /// rightly reset some of them.
    /// </summary>
    public static void ReportUnstoredSteps(Level level)
    {
        var stored = level.Game.Store.Load<QuestsSavingData>(nameof(QuestsSavingData))?.questPair ?? [];
        foreach (var (tag, state) in level.Main.savingManager.questsSavingData.questPair)
        {
            if (state != stored.GetValueOrDefault(tag))
                Log.Error($"The quit stored {tag} as {stored.GetValueOrDefault(tag)} while it was {state}.");
        }
    }

    public void ReportChanges(Holdings later)
    {
        foreach (var name in counts.Keys.Union(later.counts.Keys))
        {
            var (before, after) = (counts.GetValueOrDefault(name), later.counts.GetValueOrDefault(name));
            if (before != after)
                Log.Error($"A restart changed {name} from {before} to {after}.");
        }
    }

    public void ReportUnsoundCounts() => unsound.ForEach(Log.Error);

    // Each count is judged alone, since a sum may hide one that has gone below 0.
    private void Add(string name, float count)
    {
        if (count < 0 || !float.IsFinite(count))
            unsound.Add($"The count of {name} is {count}.");
        counts[name] = counts.GetValueOrDefault(name) + count;
    }
}
