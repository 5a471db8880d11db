namespace Kindling.Game;

/// <summary>The level's central singleton: its storages, buildable items and collectors, and the questions about them.</summary>
public sealed partial class Main : MainRefs
{
    public static Main shared = null!;

    /// <summary>Every buildable item of the level lies below it.</summary>
    [Required]
    public Transform craftFolder = null!;

    [Required]
    public Camera mainCamera = null!;

    [Required]
    public DebugTools debugTools = null!;
    public List<Template> collectorPrefabsList = [];
    public Transform? collectorsFolder;

    [Transient]
    public List<AbstractStorage> storageList = [];
    public List<ItemImprovement> craftObjectsList = [];

    /// <summary>The first is the player.</summary>
    [Transient]
    public List<AbstractResourceCollector> resourceCollectorsList = [];

    public float priceMultiplier = 1;

    /// <summary>The pace of walking and of all work.</summary>
    public float speedMultiplayer = 1;

    /// <summary>The work speed that the worn upper garment adds.</summary>
    public float dressUpIncrement;

    /// <summary>The walking speed that the worn lower garment adds.</summary>
    public float dressBottomIncrement;

    /// <summary>The health that the worn headgear adds.</summary>
    public float dressHeadIncrement;

    public List<WalkCollectParameters?> walkCollectParameters = [];

    [Transient]
    public ICountRecalculator priceRecalculator = new PriceRecalculator();

    /// <summary>Where the debug start state puts further collectors.</summary>
    public Transform? lobbyPoint;

    public Template? ghostCraftItem;
    public Action<ItemImprovement>? OnItemCrafted;
    public Template? itemCraftedPSObj;
    public Action<int>? OnSceneLevelComlete;

    /// <summary>Raised once, at the end of the next alignment that asks for it.</summary>
    public Action? OnCameraEndAlign;

    public MainPersonHandler Player => (MainPersonHandler)resourceCollectorsList[0];

    /// <summary>The storage into which the backpack is unloaded, and from which prices are paid.</summary>
    public ResourcesStorage ResourcesStorage =>
        (ResourcesStorage)GetCraftItemImprovement(ResourceType.resourcesStorage)!;

    protected override void OnCreate()
    {
        shared = this;
        storageList = Scene.FindAll<AbstractStorage>();
        resourceCollectorsList = Scene.FindAll<AbstractResourceCollector>();
        foreach (var child in craftFolder.Children.Where(child => child.Owner.IsActive))
            craftObjectsList.AddRange(child.AllInChildren<ItemImprovement>());
        RegisterAsShared();
        foreach (var item in craftObjectsList)
            item.OnAssemblingCompleteSendItem += Celebrate;
    }

    public override void OnInitializeFinished()
    {
        if (!debugTools.isDebugActive)
        {
            savingManager.StartLoadData();
            return;
        }
        savingManager.dontSave = true;
        savingManager.isSavingDataLoadComplete = true;
        debugTools.SetDebugData();
    }

    public int GetSceneIndex() => LevelIndex.Stored;

    /// <summary>Stores the level as it stands, and goes on to the next by way of the loading scene.</summary>
    public void EndLevel()
    {
        var index = GetSceneIndex();
        OnSceneLevelComlete?.Invoke(index);
        savingManager.SaveAndLeave();
        LevelIndex.Stored = LevelIndex.After(index);
        Runtime.LoadScene(SceneLoader.SceneName);
    }
}
