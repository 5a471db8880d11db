/*
 * Keeps the backpack bar at what the player carries, and lights a waypoint to the storage when the
 * pack is full. WatchBackpack, called from OnFirstFrame, subscribes to resource and backpack
 * changes. A changed backpack resets the bar's maximum first and then runs the resource handler.
 */
namespace Kindling.Game;

// The backpack's bar, and the pointer to the storage when it is full.
public sealed partial class UI
{
    private const string FullBackpackStep = "quest_3069";
    private const string StorageWaypoint = "ResourceStorage Waypoint";

    private ItemImprovement? backpack;

    public void OnResourceObservableChanged(object[] data)
    {
        // Until WatchBackpack has found the item, or while it is not enabled, the bar's value and
        // the pointer stay as they are.
        if (backpack?.IsEnable() != true)
            return;
        var isFull = main.Player.CheckBackpackFilling();
        if (isFull)
            questsManager.StartQuest(FullBackpackStep, QuestTags.FirstSystem);
        PointToStorage(isFull);
        backpackBar.SetValue(main.Player.GetBackpackFillingSpace(ResourceType.unknown));
    }

    private void WatchBackpack()
    {
        backpack = main.GetCraftItemImprovement(ResourceType.backPack);
        main.Player.AddResourceObserver(this);
        clothPanel.OnBackpackChanged += MeasureBackpack;
        MeasureBackpack();
    }

    private void MeasureBackpack()
    {
        backpackBar.maxValue = main.Player.GetBackPackCapacity(ResourceType.unknown);
        OnResourceObservableChanged([]);
    }

    private void PointToStorage(bool isNeeded)
    {
        // Waypoints that are switched off must be found too, or none could be lit again. With no
        // match, MinBy gives null and nothing happens.
        var waypoints = Scene
            .FindAll<WaypointIndicator>(includeInactive: true)
            .FindAll(waypoint => waypoint.Name == StorageWaypoint);
        if (isNeeded)
            waypoints.MinBy(DistanceFromPlayer)?.Owner.SetActive(true);
        else
            waypoints.ForEach(waypoint => waypoint.Owner.SetActive(false));
    }

    private float DistanceFromPlayer(Component other) =>
        other.Transform.Position.DistanceTo(main.Player.Transform.Position);
}
