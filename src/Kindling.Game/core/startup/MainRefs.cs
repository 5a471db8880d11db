namespace Kindling.Game;

/// <summary>The base of nearly every component of the game: its way to the level's shared singletons.</summary>
public class MainRefs : Component
{
    // The start-up gate waits for as many singletons as there are public fields here.
    [Transient]
    public Main main = null!;

    [Transient]
    public ResourceManager resourceManager = null!;

    [Transient]
    public UI ui = null!;

    [Transient]
    public AdlumeHandler adlumeHandler = null!;

    [Transient]
    public AdsHandler adsHandler = null!;

    [Transient]
    public Logger logger = null!;

    [Transient]
    public SharedObjects sharedObjects = null!;

    [Transient]
    public ClickablesContainersHandler clickablesContainersHandler = null!;

    [Transient]
    public SoundMusic soundMusic = null!;

    [Transient]
    public ShopHandler shopHandler = null!;

    [Transient]
    public AppVantorAnalytics appVAnalytics = null!;

    [Transient]
    public QuestsManager questsManager = null!;

    [Transient]
    public SavingManager savingManager = null!;

    protected InventorySavingData Inventory => savingManager.inventorySavingData;

    protected override void OnFirstFrame() => SetRefs();

    /// <summary>Called by the gate on every active component, once all singletons are there.</summary>
    public virtual void SetRefsInit() => SetRefs();

    /// <summary>Called by the gate once every active component has its references, before any first frame.</summary>
    public virtual void OnInitializeFinished() { }

    /// <summary>For a component that is used before its first frame and was not active when the gate opened.</summary>
    public void SetRefs()
    {
        main = Main.shared;
        resourceManager = ResourceManager.shared;
        ui = UI.shared;
        adlumeHandler = AdlumeHandler.shared;
        adsHandler = AdsHandler.shared;
        logger = Logger.shared;
        sharedObjects = SharedObjects.shared;
        clickablesContainersHandler = ClickablesContainersHandler.shared;
        soundMusic = SoundMusic.shared;
        shopHandler = ShopHandler.shared;
        appVAnalytics = AppVantorAnalytics.shared;
        questsManager = QuestsManager.shared;
        savingManager = SavingManager.shared;
    }

    protected void RegisterAsShared() => Initializer.Register(this);

    /// <summary>The part of exactly that name, active or not, on this object or below it. It must be there.</summary>
    protected T Widget<T>(string name)
        where T : Component => Widget<T>(Owner, name);

    /// <inheritdoc cref="Widget{T}(string)"/>
    protected static T Widget<T>(Component root, string name)
        where T : Component => Widget<T>(root.Owner, name);

    /// <inheritdoc cref="Widget{T}(string)"/>
    protected static T Widget<T>(SceneObject root, string name)
        where T : Component =>
        root.FirstInChildren<T, string>(includeInactive: true, name, static (found, wanted) => found.Name == wanted)
        ?? throw new InvalidOperationException($"{root.Path} has no {typeof(T).Name} named \"{name}\".");
}
