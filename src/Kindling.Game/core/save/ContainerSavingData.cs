namespace Kindling.Game;

/// <summary>The containers of all levels that have been opened or closed again, by id.</summary>
public sealed class ContainerSavingData : AbstractSavingData
{
    public Dictionary<string, LootContainerState> pairs = [];

    public void SaveContainerState(AbstractContainer container)
    {
        AddDataToPair(container);
        SaveData(collectParams: false);
    }

    public void AddDataToPair(AbstractContainer container)
    {
        var state = pairs[container.id] = new()
        {
            id = container.GetID(),
            isEnable = container.IsContainerEnable(),
            isHacked = container.IsHacked(),
            isVisible = container.IsVisible(),
        };
        state.TakePlaceFrom(container.Holder.Transform);
    }

    /// <summary>Gives a container the state that is stored for it, if any.</summary>
    public void GetContainerState(AbstractContainer container)
    {
        if (GetContainerStateInfo(container.id) is not { } state)
            return;
        container.SetEnableState(state.isEnable, null);
        container.SetHackedState(state.isHacked);
        container.SetVisible(state.isVisible);
        if (!state.pos.IsVector3SerializedEqualToZero())
            state.Place(container.Holder.Transform);
    }

    public LootContainerState? GetContainerStateInfo(string id) => pairs.GetValueOrDefault(id);

    public override void SaveData(bool collectParams)
    {
        if (collectParams && !savingManager.dontSave)
            Scene.FindAll<AbstractContainer>(includeInactive: true).ForEach(AddDataToPair);
        base.SaveData(collectParams);
    }

    /// <summary>Wakes the containers that start hidden but were stored visible. The rest is for their first frame.</summary>
    public override void LoadData()
    {
        foreach (var container in Main.GetWorldGO()?.AllInChildren<AbstractContainer>(includeInactive: true) ?? [])
        {
            if (container.Owner.IsActiveInScene || GetContainerStateInfo(container.id) is not { isVisible: true })
                continue;
            container.Owner.SetActive(true);
            container.SetVisible(true);
        }
    }

    public override bool IsDataEmpty() => pairs.Count == 0;

    public override void ResetData(int flag) => pairs.Clear();
}
