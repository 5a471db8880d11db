/*
 * Puts a level into a prepared state from the values listed here. SetDebugData writes the level
 * index, spawns the units, sets the containers and fills the inventory at once, while item levels
 * and stocks follow in DelayStorageFill, a routine that first waits. An inventory or key entry
 * counts only while its isEnable is set.
 */
namespace Kindling.Game;

/// <summary>Lets a designer start a level from a state written here. The stored game is then neither read nor written.</summary>
public sealed class DebugTools : MainRefs
{
    public bool isDebugActive;
    public bool turnOffAllQuests;
    public int sceneIndex;
    public int spawnUnitsCount;
    public List<DebugData> debugDatasList = [];
    public CollectorCraftData collectorCraftData = new();
    public List<CollectablesItemCount> resourcesToFillStorage = [];
    public List<ContainerState> containerStatesList = [];
    public List<DebugInventory> inventoryList = [];
    public List<ResourceTypeID> resourceTypeIDsList = [];

    /// <summary>Shows a ray as a red line for 100 s.</summary>
    public static void DrawRay(Ray ray, float length)
    {
        var line = new Line { Points = [ray.Origin, ray.At(length)], Color = new(1, 0, 0) };
        Scene.Add(new("Ray", line)).DestroyAfter(100);
    }

    public void SetDebugData()
    {
        SetRefs();
        LevelIndex.Stored = sceneIndex;
        if (main.GetCraftItemImprovement(ResourceType.human) is HumanCraft skills)
            skills.collectorCraftData = collectorCraftData;
        // The routine opens with a wait, so the loops below are done before it sets any level or
        // stock.
        StartRoutine(DelayStorageFill());
        // With no data and no tag, units take the templates in turn while collectors are fewer
        // than templates: three templates and five units, from an empty list, give each template
        // once and then two random picks.
        for (var i = 0; i < spawnUnitsCount; i++)
            main.SpawnRandomCollector(main.lobbyPoint?.Position ?? Vector3.Zero, data: null, tag: "");
        foreach (var state in containerStatesList)
            state.container.SetHackedState(state.isHacked);
        foreach (var entry in inventoryList.Where(entry => entry.isEnable))
            Inventory.AddInventory(entry.inventoryType, entry.collectables);
        foreach (var entry in resourceTypeIDsList.Where(entry => entry.isEnable))
            Inventory.AddResourceTypeID(entry.resourceType, entry.id);
        ui.RecalculateMapButtonCount();
    }

    /// <summary>Waits until the storages have taken up their stocks.</summary>
    public IEnumerable<Wait> DelayStorageFill()
    {
        yield return Wait.Seconds(0.1f);
        // The level must be set first, since AddItemToStorage passes over an item at level 0 or
        // below. A kind that the scene lacks is passed over too, except unknown, which makes that
        // call throw.
        foreach (var data in debugDatasList)
        {
            var item = main.GetCraftItemImprovement(data.type);
            item?.level = data.level;
            main.AddItemToStorage(item, data.type);
        }

        foreach (var amount in resourcesToFillStorage)
            main.ResourcesStorage.ReceiveResource(amount.resourceType, amount.count, reduceInCollectingResource: false);
    }

    public sealed class ContainerState
    {
        [Required]
        public AbstractContainer container = null!;
        public bool isHacked;
    }

    public sealed class DebugInventory
    {
        public ResourceType inventoryType;
        public CollectablesItemCount collectables = new();
        public bool isEnable;
    }

    public sealed class ResourceTypeID
    {
        public ResourceType resourceType;
        public string id = "";
        public bool isEnable;
    }
}
