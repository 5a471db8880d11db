namespace Kindling.Game;

/// <summary>Shows one of the player's treasure maps, and can mark the way to its treasure.</summary>
public sealed class MapPanel : MainRefs
{
    private AbstractMap? map;

    /// <summary>Once the player has asked to be shown on a map, they are shown on every map.</summary>
    private bool isDrawUnit;

    private Transform MapContainer => Widget<Transform>("MapContainer");

    /// <summary>The original that is registered under a map's id, with its name and picture.</summary>
    public static SceneObject MapOf(string id) =>
        SharedObjects.shared.GetIDGameObjectData(id)?.gameObject
        ?? throw new InvalidOperationException($"No map is registered as \"{id}\".");

    /// <summary>The container to which a map leads, if it is in this level.</summary>
    public static AbstractContainer? TreasureOf(string id) =>
        Scene.FindAll<AbstractContainer>().Find(container => container.GetSOData()?.Text(DataTags.FinishMap) == id);

    /// <summary>The empty id stands for the first map held.</summary>
    public void CreateMapPanel(string id)
    {
        SetRefs();
        if (id == "")
            id = Inventory.GetResourceTypeIDs(ResourceType.map)[0];
        Owner.SetActive(true);
        ui.ClearContainer(MapContainer);
        map = MapOf(id).Copy(MapContainer).Require<AbstractMap>();
        map.mapID = id;
        map.DrawUnit(isDrawUnit);
    }

    public void OnClickDrawUnitBtn()
    {
        map?.DrawUnit(true);
        isDrawUnit = true;
    }

    public void OnClickDrawWaypointBtn()
    {
        CreateWaypoint(map!.mapID);
        OnClickCloseBtn();
    }

    public void OnClickCloseBtn()
    {
        ui.ClearContainer(MapContainer);
        ui.ShowHidePanel(Owner);
    }

    public void CreateWaypoint(string id)
    {
        SetRefs();
        if (TreasureOf(id) is not { } treasure)
            return;
        var marker = sharedObjects.treasureWaypointPrefab.Spawn(treasure.Transform);

        // An opened container takes only one marker down itself, and the player may have asked for several.
        treasure.OnContainerOpenedAction.AddListener(marker.Destroy, unsubscribeAfterInvoke: true);
    }
}
