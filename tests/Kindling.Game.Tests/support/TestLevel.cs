namespace Kindling.Game.Tests;

/// <summary>
/// A small level made of the game's real templates, started through the loading scene: a meadow 60 m across with the
/// player in its middle, and whatever the test puts there.
/// </summary>
public sealed partial class TestLevel : TestRuntime
{
    public const string FirstScene = "Test Level";
    public const string SecondScene = "Second Level";

    public TestLevel(LevelPlan plan)
        : base(plan.Options with { Content = plan.OpenContent() }, plan.FramesPerSecond)
    {
        Plan = plan;
        GameContent.Begin(Runtime);
        RunUntilLevelIsUp();
    }

    public LevelPlan Plan { get; }
    public Main Main => Main.shared;
    public MainPersonHandler Player => Main.Player;
    public UI Ui => UI.shared;
    public SavingManager Saving => SavingManager.shared;
    public InventorySavingData Inventory => Saving.inventorySavingData;
    public ResourcesStorage Storage => Main.ResourcesStorage;

    /// <param name="world">A list of objects to put under "World".</param>
    /// <param name="quests">A list of objects to put last in the scene.</param>
    public static TestLevel With(string world = "[]", string quests = "[]") =>
        new(new() { World = world, Quests = quests });

    /// <summary>Quits in good order and starts again from what was stored. This game is over afterwards.</summary>
    public TestLevel Restart()
    {
        Runtime.Quit();
        RunFrames();
        return Crash();
    }

    /// <summary>Drops all that is not written yet, and starts again from what was stored.</summary>
    public TestLevel Crash()
    {
        Dispose();
        return new(Plan);
    }

    /// <summary>Runs through the loading scene, and until the stations and the craft panel's rows are ready.</summary>
    public void RunUntilLevelIsUp()
    {
        SecondsUntil(() => Scene.Name == SceneLoader.SceneName, limit: 5);
        SecondsUntil(() => Scene.Name != SceneLoader.SceneName, limit: 5);
        RunSeconds(Plan.SettlingSeconds);
    }

    /// <summary>The first object of that name, active or not. Each further name of a path lies below the last.</summary>
    public SceneObject Object(string path)
    {
        List<Transform> candidates = Scene.FindAll<Transform>(includeInactive: true);
        Transform? found = null;
        foreach (var name in path.Split('/'))
        {
            found = candidates.Find(candidate => candidate.Name == name);
            Assert.True(found != null, $"There is no \"{name}\" for \"{path}\".");
            candidates = found.AllInChildren<Transform>(includeInactive: true);
        }
        return found!.Owner;
    }

    /// <summary>The first such component on that object or below it, active or not.</summary>
    public T Find<T>(string path)
        where T : class =>
        Object(path).InChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{path} has no {typeof(T).Name}.");

    public AbstractContainer Container(string path) => Find<AbstractContainer>(path);

    public ItemImprovement Item(ResourceType kind) => Main.GetCraftItemImprovement(kind)!;

    /// <summary>What is in the backpack.</summary>
    public float Carried(ResourceType kind) => Player.collectedList.CountOf(kind);

    /// <summary>What is in the resources storage, without the backpack.</summary>
    public float Stock(ResourceType kind) => Storage.GetStorageFillingSpace(kind);

    /// <summary>The coins or diamonds in the inventory.</summary>
    public float Money(ResourceType kind) => Inventory.GetInventoryCount(kind, kind);

    /// <summary>Puts an amount into the storage that keeps it, or else into the inventory.</summary>
    public void Give(float count, ResourceType kind)
    {
        if (Main.GetStorageWithThisResource(kind) is { } storage)
            storage.ReceiveResource(kind, count, false);
        else
            Inventory.AddInventory(kind, new(kind, count));
    }

    public void GiveTool(ResourceType kind, int level = 1)
    {
        Item(kind).level = level;
        Main.AddItemToStorage(null, kind);
    }

    /// <summary>As if the player had found the first backpack.</summary>
    public void GiveBackpack()
    {
        const string Backpack = "backpack_Level_1";
        ShopHandler.shared.OnProductBuy(Backpack);
        Ui.clothPanel.RecieveClothAnywhere(Backpack, true);
        RunSeconds(0.1f);
    }

    public void GoAdFree() => Saving.shopSavingData.isAllAdsDisabled = true;
}
