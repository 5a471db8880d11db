namespace Kindling.Game;

/// <summary>The level's screen: every panel, folder and HUD widget, and the way the rest of the game reaches them.</summary>
public sealed partial class UI : MainRefs, IResourceObserver
{
    public static UI shared = null!;

    [Required]
    public Joystick joystick = null!;

    [Required]
    public SceneObject craftPanel = null!;

    [Required]
    public SceneObject settingsPanel = null!;

    [Required]
    public SceneObject languagePanel = null!;

    [Required]
    public SceneObject rateUsPanel = null!;

    [Required]
    public SceneObject cardPanel = null!;

    [Required]
    public SceneObject shopPanel = null!;

    [Required]
    public SceneObject buyChestPanel = null!;

    [Required]
    public Transform tipsFolder = null!;

    [Required]
    public Transform popupFolder = null!;

    [Required]
    public Transform gamePanelsFolder = null!;

    [Required]
    public Transform questsPanelsFolder = null!;

    [Required]
    public Transform mapButtonsFolder = null!;

    [Required]
    public Button mapBtn = null!;

    [Required]
    public Button recoverBtn = null!;

    [Required]
    public Button clothBtn = null!;

    [Required]
    public Button noAdsBtn = null!;

    [Required]
    public ProgressBarUI backpackBar = null!;

    [Required]
    public ProgressBarUI playerHealthBar = null!;

    [Required]
    public SceneObject playerIcons = null!;

    /// <summary>The HUD's fold-out menus. The one at index 1 is the quest list.</summary>
    public List<CircleButtonWithCounter> popupMenuButtonsList = [];

    [Required]
    public AchievePanel achievePanel = null!;

    [Required]
    public MapPanel mapPanel = null!;

    [Required]
    public ExchangePanelPopup exchangePanel = null!;

    [Required]
    public DeathPanel deathPanel = null!;

    [Required]
    public RecoverProgressBar recoverProgressBar = null!;

    [Required]
    public ClothPanel clothPanel = null!;

    [Required]
    public SafePanel safePanel = null!;

    [Required]
    public SellerPanel sellerPanel = null!;

    /// <summary>The symbols of the level's key-code puzzle, one for each cell.</summary>
    public string keyCode = "";

    private Tween? shakeRecoverBtnTween;

    /// <summary>How many pixels one unit of the canvas covers.</summary>
    public float CanvasScale => Transform.LocalScale.Y;

    private CircleButtonWithCounter MapMenu => mapBtn.Require<CircleButtonWithCounter>();

    protected override void OnCreate()
    {
        shared = this;
        RegisterAsShared();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUpCrafting();
        WatchBackpack();
        RecalculateMapButtonCount();
        clothPanel.Init();
    }

    protected override void OnFrame()
    {
        if (recoverProgressBar.Owner.IsActive)
            ShakeRecoverBtn();
        var areAdsOn = !savingManager.IsAllAdsDisabled();
        noAdsBtn.Owner.SetActive(areAdsOn);
        recoverBtn.Owner.SetActive(areAdsOn);
        HidePopupsUnderPanels();
        HideGamePanelsUnderDialogs();
    }

    /// <summary>Opens a closed panel and closes an open one.</summary>
    public void ShowHidePanel(SceneObject panel)
    {
        panel.SetActive(!panel.IsActive);
        if (!panel.IsActive)
            soundMusic.PlaySound(SoundType.closeWindow);
        else if (panel == craftPanel)
            soundMusic.PlaySound(SoundType.showCraftPanel);
    }

    public void ShowExchangePanel(AbstractContainer container, List<Template> list)
    {
        ShowHidePanel(exchangePanel.Owner);
        exchangePanel.Init(container, list);
    }

    /// <summary>Makes a popup that hangs over a place in the world.</summary>
    public SceneObject CreateCraftPanelUI(
        Template template,
        SceneObject caller,
        Transform point,
        Transform? folder = null
    )
    {
        var popup = template.Spawn(folder ?? tipsFolder);
        popup.Require<ICraftPanelUI>().SetParameters(caller, point);
        return popup;
    }

    // Under the markers, so that no bar runs across one.
    private Transform HealthBarsFolder => field ??= main.GetTransformChild<Transform>(Owner, "HealthBars", true, 0)!;

    public ProgressBarUI CreateHealthBar(float maxHealth, Template template)
    {
        var bar = template.Spawn(HealthBarsFolder).Require<ProgressBarUI>();
        bar.SetValue(maxHealth, maxHealth);
        return bar;
    }

    public void ChangePopupMenuChildCount(int menuFolderIndex, int value) =>
        popupMenuButtonsList[menuFolderIndex].Counter = value;

    public void ClearContainer(Transform container)
    {
        foreach (var child in container.Children)
            child.Owner.Destroy();
    }

    public void SetRecoverProgressBarProducer(AbstractResourceProducer? producer) =>
        recoverProgressBar.ResourceProducer = producer;

    /// <summary>Makes the map menu list the maps that the player holds.</summary>
    public void RecalculateMapButtonCount()
    {
        ClearContainer(mapButtonsFolder);
        var ids = Inventory.GetResourceTypeIDs(ResourceType.map);
        foreach (var id in ids)
        {
            var entry = sharedObjects.mapButtonPanel.Spawn(mapButtonsFolder);
            Widget<Label>(entry, "MapName").Text = Widget<Label>(MapPanel.MapOf(id), "MapName").Text;
            entry.Require<Button>().Clicked += () => ShowMap(id);
        }
        MapMenu.Counter = ids.Count;
    }

    /// <summary>Shows or hides the wardrobe button's mark for new clothes, whichever they are.</summary>
    public void ShowHideNewClothTab(string id, bool b) => Widget<Transform>(clothBtn, "NewBg").Owner.SetActive(b);

    public void SetBtnInteractable(Button button, bool b) => button.IsInteractable = b;

    private void ShowMap(string id)
    {
        // Left open, the menu would cover the world once the map is closed.
        MapMenu.ShowHidePanelsContainer(false);
        mapPanel.CreateMapPanel(id);
    }

    private void ShakeRecoverBtn() =>
        shakeRecoverBtnTween ??= recoverBtn.Transform.Pulse(1.1f).OnComplete(() => shakeRecoverBtnTween = null);
}
