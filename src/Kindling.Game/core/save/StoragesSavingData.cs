namespace Kindling.Game;

/// <summary>The stocks and the backpack by id. Their owners work on these very lists, so they are always up to date.</summary>
public sealed class StoragesSavingData : FullSaveData
{
    public Dictionary<string, List<CollectablesItemCount>> collectedResources = [];

    public List<CollectablesItemCount> GetCollectedList(string id) => collectedResources.GetValueOrDefault(id) ?? [];

    public void AddToSavingList(string id, List<CollectablesItemCount> list) => collectedResources.TryAdd(id, list);

    public override bool IsDataEmpty() => collectedResources.Count == 0;

    public override void ResetData(int flag) => collectedResources.Clear();

    protected override void Collect()
    {
        foreach (var collector in Main.resourceCollectorsList.Where(collector => collector.isNeedSave))
            AddToSavingList(collector.id, collector.collectedList);
        foreach (var storage in Main.storageList)
            AddToSavingList(storage.id, storage.GetCollectedList());
    }
}
