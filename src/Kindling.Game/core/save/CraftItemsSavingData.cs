namespace Kindling.Game;

/// <summary>The buildable items by id. One with the same id in the next level keeps its level and its deliveries.</summary>
public sealed class CraftItemsSavingData : FullSaveData
{
    public Dictionary<string, CraftItemData> pairs = [];

    public void AddDataToPair(ItemImprovement craftItem) =>
        pairs[craftItem.id] = new()
        {
            id = craftItem.id,
            name = craftItem.Name,
            level = craftItem.level,
            isInImproveProgress = craftItem.isInImproveProgress,
            collectedList = craftItem.GetCollectedList(),
        };

    public void SaveCraftItemState(ItemImprovement craftItem)
    {
        AddDataToPair(craftItem);
        SaveData(collectParams: false);
    }

    /// <summary>Gives an item the state that is stored for it, if any.</summary>
    public void GetCraftItemState(ItemImprovement craftItem)
    {
        if (!pairs.TryGetValue(craftItem.id, out var state))
            return;
        craftItem.SetCollectedList(state.collectedList);
        craftItem.isInImproveProgress = state.isInImproveProgress;
        // A level past the last rarity would have no look, and no price for the next.
        craftItem.level = Math.Clamp(state.level, 0, SharedObjects.shared.TopLevel);
    }

    public override void LoadData()
    {
        foreach (var item in Main.craftObjectsList)
        {
            GetCraftItemState(item);
            if (item.isInImproveProgress)
                savingManager.inProgressItemsList.Add(item);
        }
        Main.OnItemCrafted += SaveCraftItemState;
    }

    public override bool IsDataEmpty() => pairs.Count == 0;

    public override void ResetData(int flag) => pairs.Clear();

    protected override void Collect() => Main.craftObjectsList.ForEach(AddDataToPair);
}
