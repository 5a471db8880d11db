namespace Kindling.Game;

/// <summary>
/// Owns the nine records of the stored game. Whatever asks for a write, the game is written as a whole at the end of
/// that frame: so a crash never finds a chest stored as opened and its loot not stored at all.
/// </summary>
public sealed class SavingManager : MainRefs
{
    private const int MostLevels = 100;

    private const double FreshSaveSeconds = 0.5;

    public static SavingManager shared = null!;

    [Transient]
    public InventorySavingData inventorySavingData = new();

    [Transient]
    public QuestsSavingData questsSavingData = new();

    [Transient]
    public CraftItemsSavingData craftItemsSavingData = new();

    [Transient]
    public ContainerSavingData containerSavingData = new();

    [Transient]
    public ResourceProducersSavingData resourceProducersSavingData = new();

    [Transient]
    public StoragesSavingData storagesSavingData = new();

    [Transient]
    public UnitsSavingData unitsSavingData = new();

    [Transient]
    public GeneralSavingData generalSavingData = new();

    [Transient]
    public ShopSavingData shopSavingData = new();

    /// <summary>While it is set no write is started, but through <see cref="AbstractSavingData.SaveDataImmediately"/>.</summary>
    [Transient]
    public bool dontSave;

    /// <summary>The items that were being built when the game was stored.</summary>
    public readonly List<ItemImprovement> inProgressItemsList = [];

    [Transient]
    public DateTime lastSaveDate = DateTime.MinValue;

    [Transient]
    public bool isSavingDataLoadComplete;

    /// <summary>The records in the order in which they are loaded.</summary>
    public readonly List<AbstractSavingData> savingDatas = [];

    private readonly Timer playtimeTimer = Timer.Looping();
    private bool isCommitDue;
    private bool isFullSaveDue;

    // On the game's own clock, which only goes forward: the player may set the wall clock back at any time.
    private double lastSaveSeconds = double.NegativeInfinity;

    /// <summary>The level that these records belong to, even once the stored index names the next.</summary>
    public int Level { get; private set; }

    /// <summary>The level has ended, and the loading scene is on its way.</summary>
    public bool IsLeaving { get; private set; }

    public bool IsDebugStart => Main.shared.debugTools.isDebugActive;

    private static bool IsInLoadingScene => Scene.Name == SceneLoader.SceneName;

    protected override void OnCreate()
    {
        shared = this;
        Level = LevelIndex.Stored;
        ListRecords();
        RegisterAsShared();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        playtimeTimer.OnTimerReached += () => generalSavingData.playtimeSeconds++;
        playtimeTimer.StartTimer(1, 1);
        foreach (var item in inProgressItemsList)
            ui.CraftItem(item, spendResources: false, showHidePanel: false);
    }

    protected override void OnPhysicsStep() => playtimeTimer.TimerUpdate();

    protected override void OnFocusLost()
    {
        if (!IsInLoadingScene)
            SaveData(collectParams: true);
    }

    protected override void OnQuit()
    {
        if (IsInLoadingScene)
            return;
        if (Time.RealElapsed - lastSaveSeconds > FreshSaveSeconds)
            SaveData(collectParams: true);
        questsManager.ApplicationQuit();
        if (savingDatas.Exists(record => record.IsWritePending))
            CommitAtEndOfFrame();
    }

    public bool IsAllAdsDisabled() => shopSavingData.isAllAdsDisabled;

    public void StartLoadData()
    {
        var loss = new StoredLoss();
        inventorySavingData = Stored(inventorySavingData, loss);
        questsSavingData = Stored(questsSavingData, loss);
        craftItemsSavingData = Stored(craftItemsSavingData, loss);
        containerSavingData = Stored(containerSavingData, loss);
        resourceProducersSavingData = Stored(resourceProducersSavingData, loss);
        storagesSavingData = Stored(storagesSavingData, loss);
        unitsSavingData = Stored(unitsSavingData, loss);
        generalSavingData = Stored(generalSavingData, loss);
        shopSavingData = Stored(shopSavingData, loss);
        ListRecords();
        // An entry left out costs that entry; a record lost whole leaves the level's story with nothing to go on.
        if (loss.WholeRecords.Count > 0)
            LostProgress.BeginLevelAgain(this);
        foreach (var record in savingDatas)
            record.LoadData();
        isSavingDataLoadComplete = true;

        // Once the storages have taken up their stored contents on their first frames.
        if (loss.IsAny)
            After(0, () => LostProgress.HandOutForGood(main, Level, loss.Touches(craftItemsSavingData.Key)));
    }

    /// <summary>The full save. It always describes the scene as the frame leaves it, whatever the argument.</summary>
    public void SaveData(bool collectParams)
    {
        if (dontSave)
            return;
        isFullSaveDue = true;
        CommitAtEndOfFrame();
    }

    /// <summary>The last save of a level. Saving stays off from then on, and a debug start leaves no trace.</summary>
    public void SaveAndLeave()
    {
        IsLeaving = true;
        dontSave = IsDebugStart;
        SaveData(collectParams: false);
        dontSave = true;
    }

    /// <summary>For designers: writes every record, even while saving is off.</summary>
    public void SaveAllData()
    {
        var wasOff = dontSave;
        dontSave = false;
        SaveData(collectParams: true);
        foreach (var record in savingDatas)
            record.SaveData(collectParams: true);
        dontSave = wasOff;
        Log.Info("Saved");
    }

    /// <summary>For designers: deletes the stored game.</summary>
    public void DestroyData()
    {
        LevelIndex.Forget();
        Runtime.Store.DeleteFile(Store.DefaultFile);
        for (var level = 0; level < MostLevels; level++)
            Runtime.Store.DeleteFile(ResourceProducersSavingData.FileOf(level));
        Log.Info("Saved Data Destroyed");
    }

    /// <summary>For designers: empties the records and switches saving off.</summary>
    public void ResetSavingData()
    {
        foreach (var record in savingDatas)
            record.ResetData(0);
        dontSave = true;
        isFullSaveDue = false;
    }

    internal void CommitAtEndOfFrame()
    {
        // Records that were never loaded are empty, and must not take the place of the stored ones.
        if (isCommitDue || !isSavingDataLoadComplete)
            return;
        isCommitDue = true;
        Runtime.Store.BeforeCommit(Commit);
    }

    /// <summary>The nine records as that stored game holds them, the producers of its own level among them.</summary>
    public static IEnumerable<(Type Type, string Key, string File)> RecordsIn(SavedGame game)
    {
        Type[] types =
        [
            typeof(InventorySavingData),
            typeof(QuestsSavingData),
            typeof(CraftItemsSavingData),
            typeof(ContainerSavingData),
            typeof(StoragesSavingData),
            typeof(UnitsSavingData),
            typeof(GeneralSavingData),
            typeof(ShopSavingData),
        ];
        var producers = typeof(ResourceProducersSavingData);
        return
        [
            .. types.Select(type => (type, type.Name, Store.DefaultFile)),
            (producers, producers.Name, ResourceProducersSavingData.FileOf(LevelIndex.In(game))),
        ];
    }

    private T Stored<T>(T empty, StoredLoss loss)
        where T : AbstractSavingData
    {
        var stored = Runtime.Store.Load<T>(empty.Key, empty.File, out var isLacking);
        if (stored == null && !isLacking && IsOwed(empty))
        {
            Log.Error($"The stored game has come past the first level, yet it holds no {empty.Key}, which is lost.");
            isLacking = true;
        }
        if (isLacking)
            (stored == null ? loss.WholeRecords : loss.Entries).Add(empty.Key);
        return stored ?? empty;
    }

    /// <summary>
    /// Whether the stored game that this start read must hold the record. One that was stored in this level, and played
    /// through the first level to get there, holds them all but for the producers of a level only just reached. One
    /// that a later level was opened on directly need not, nor one that a level played since has moved on from.
    /// </summary>
    private bool IsOwed(AbstractSavingData record)
    {
        var read = Runtime.Store.StartedFrom;
        return Level > 0
            && LevelIndex.In(read) == Level
            && read.Files.Contains(ResourceProducersSavingData.FileOf(0))
            && record is not ResourceProducersSavingData;
    }

    /// <summary>The records that a start could not read whole, and those of which it left entries out.</summary>
    private sealed class StoredLoss
    {
        public HashSet<string> WholeRecords { get; } = [];
        public HashSet<string> Entries { get; } = [];
        public bool IsAny => WholeRecords.Count + Entries.Count > 0;

        public bool Touches(string key) => WholeRecords.Contains(key) || Entries.Contains(key);
    }

    private void ListRecords()
    {
        savingDatas.Clear();
        savingDatas.AddRange(
            inventorySavingData,
            questsSavingData,
            craftItemsSavingData,
            containerSavingData,
            resourceProducersSavingData,
            storagesSavingData,
            unitsSavingData,
            generalSavingData,
            shopSavingData
        );
        foreach (var record in savingDatas)
            record.Init(this);
    }

    private void Commit()
    {
        var isFull = isFullSaveDue || !dontSave;
        isCommitDue = isFullSaveDue = false;
        foreach (var record in savingDatas)
            record.JoinCommit(isFull);
        if (!isFull)
            return;
        lastSaveDate = Time.UtcNow;
        lastSaveSeconds = Time.RealElapsed;
    }
}
