namespace Kindling.Game;

/// <summary>The wardrobe: a tab of garments for each slot, beside a live view of the player.</summary>
public sealed partial class ClothPanel : AbstractTabsUI
{
    public const int HeadSlot = 0;
    public const int UpperSlot = 1;
    public const int LowerSlot = 2;
    public const int BackpackSlot = 3;

    public const string StarterBackpack = "backpack_Level_1";
    private const int BackdropLayer = 15;

    /// <summary>Run speed, mining speed, health and capacity.</summary>
    public List<Label> parametersTextList = [];
    public List<Image> dressedImgList = [];
    public List<Transform> dressedClothContainersList = [];

    /// <summary>What a new player wears.</summary>
    public List<ClothItemPanel> defaultClothItemsList = [];

    /// <summary>Every garment by its id.</summary>
    [Transient]
    public Dictionary<string, ClothItemPanel> pair = [];

    /// <summary>Raised when the player has put on another backpack.</summary>
    [Transient]
    public Action? OnBackpackChanged;

    private readonly List<SceneObject> shownNewTabList = [];
    private LayerMask camDefaultCullingMask;

    public void Init()
    {
        SetRefs();
        pair = AllInChildren<ClothItemPanel>(includeInactive: true).ToDictionary(item => item.id);
        if (Inventory.GetResourceTypeIDs(ResourceType.purchasedCloth).Count == 0)
            GiveDefaultClothes();
        foreach (var item in pair.Values)
            item.Init();
        ShowDefaultValues();
        if (main.debugTools.isDebugActive)
            RecieveClothAnywhere(StarterBackpack, zeroPrice: true);
    }

    protected override void OnEnable()
    {
        SetRefs();
        ShowDefaultValues();
        ShowHidePlayerUnitRenderTextureCamera(true);
    }

    protected override void OnDisable()
    {
        shownNewTabList.ForEach(mark => mark.SetActive(false));
        shownNewTabList.Clear();
        foreach (var item in pair.Values)
            item.ShowHideNewTab(false);

        // When the level ends with the wardrobe open, the player and the HUD may be gone already.
        if (IsDoomed)
            return;
        ui.ShowHideNewClothTab("", false);
        ShowHidePlayerUnitRenderTextureCamera(false);
    }

    /// <summary>The slot in which a garment is worn, which its id tells.</summary>
    public int GetIndex(string id) =>
        id.Contains("backpack") ? BackpackSlot
        : id.Contains("bottom") ? LowerSlot
        : id.Contains("up") ? UpperSlot
        : HeadSlot;

    /// <summary>Gives the player a garment and puts it on. Answers its id, or the empty text if they had it already.</summary>
    public string RecieveClothAnywhere(ProduceResource produceResource) =>
        RecieveClothAnywhere(produceResource.Parameter("id") ?? "", zeroPrice: true);

    public string RecieveClothAnywhere(string id, bool zeroPrice)
    {
        var item = pair[id];
        if (item.IsOwned)
            return "";
        if (zeroPrice)
            item.priceDiamonds = item.priceCoins = 0;
        item.OnClickBuyBtn();
        if (!item.IsOwned)
            return "";
        ShowNewTab(id);
        ui.ShowHideNewClothTab(id, true);
        return id;
    }

    /// <summary>After a purchase, some prices may be out of reach.</summary>
    public void RedrawItems()
    {
        foreach (var item in pair.Values)
            item.Redraw();
    }

    private void GiveDefaultClothes()
    {
        foreach (var item in defaultClothItemsList.Where(item => GetIndex(item.id) != BackpackSlot))
        {
            Inventory.AddResourceTypeID(ResourceType.purchasedCloth, item.id);
            Inventory.AddResourceTypeID(ResourceType.dressedCloth, item.id);
        }
    }

    private void ShowNewTab(string id)
    {
        pair[id].ShowHideNewTab(true);
        var mark = Widget<Transform>(panelButtonsList[GetIndex(id)], "NewBg").Owner;
        mark.SetActive(true);
        shownNewTabList.Add(mark);
    }

    /// <summary>While the player's own camera runs, the level's draws only the backdrop.</summary>
    private void ShowHidePlayerUnitRenderTextureCamera(bool b)
    {
        if (b)
            camDefaultCullingMask = main.mainCamera.Mask;
        main.mainCamera.Mask = b ? LayerMask.Of(BackdropLayer) : camDefaultCullingMask;
        Widget<Transform>(main.Player, "RenderTextureCamera").Owner.SetActive(b);
    }
}
