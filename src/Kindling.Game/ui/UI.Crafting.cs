namespace Kindling.Game;

// The craft panel's rows, and the start of a craft.
public sealed partial class UI
{
    private const float RowSetUpDelay = 0.2f;
    private const float AdFreeCraftSpeed = 5;

    [Transient]
    public Dictionary<ResourceType, CraftItemPanel> craftItemPanelUIResourcePairs = [];

    /// <summary>What the craft timer hangs over: the station last used.</summary>
    [Transient]
    public Transform? interactionTr;

    /// <summary>Every station shows the same rows, whatever its <paramref name="type"/>.</summary>
    public void ShowCraftPanel(ResourceType type, SceneObject obj)
    {
        foreach (var row in craftItemPanelUIResourcePairs.Values)
        {
            row.Owner.SetActive(!row.isNeedRecipe || Inventory.GetRecipeProgress(row.craftResourceType) > 0);

            // The player may have chosen another language since the row was drawn.
            row.UpdateUI();
        }
        ShowHidePanel(craftPanel);
        interactionTr = obj.Transform;
    }

    /// <summary>Starts building the item's next level. A craft that is resumed after a load was paid for before.</summary>
    public void CraftItem(ItemImprovement itemImprovement, bool spendResources, bool showHidePanel)
    {
        soundMusic.PlaySound(SoundType.craftStart);
        if (spendResources)
            PayForCraft(itemImprovement);
        UseUpDrawingsWhenDone(itemImprovement);

        var seconds = main.GetCraftTime(itemImprovement.GetSOData(), itemImprovement);
        itemImprovement.StartAssembling(savingManager.IsAllAdsDisabled() ? seconds / AdFreeCraftSpeed : seconds, 1);

        if (!interactionTr.Exists())
            interactionTr = NearestCampfire() ?? main.Player.Transform;

        var popup = sharedObjects.craftTimerPopup.Spawn(popupFolder);
        popup.Require<CraftTimerPopup>().Init(itemImprovement, interactionTr);
        adlumeHandler.ShowVideoAd();
    }

    public void UpdateCraftItemPanel(ItemImprovement itemImprovement)
    {
        craftItemPanelUIResourcePairs.GetValueOrDefault(main.GetResourceType(itemImprovement))?.UpdateUI();
        main.Player.CheckWeapon();
    }

    private void SetUpCrafting()
    {
        var rows = Scene.FindAll<CraftItemPanel>(includeInactive: true);
        After(RowSetUpDelay, () => rows.ForEach(AddRow));
        main.OnItemCrafted += OnItemCrafted;
    }

    private void AddRow(CraftItemPanel row)
    {
        craftItemPanelUIResourcePairs[row.craftResourceType] = row;
        row.Init();
    }

    private void OnItemCrafted(ItemImprovement item)
    {
        if (item is not HumanCraft)
            soundMusic.PlaySound(SoundType.craftFinished);
    }

    private void PayForCraft(ItemImprovement item)
    {
        var recipe = item.GetSOData();
        foreach (var need in recipe.GetNeedResourceList().Where(need => need.fromLevel <= item.level))
        {
            var kind = need.Kind;
            main.ResourcesStorage.TakeStorageResource(kind, main.GetCraftPrice(kind, recipe, item.level, item));
        }
    }

    private void UseUpDrawingsWhenDone(ItemImprovement item)
    {
        // Counted now: once the craft is done, the next level is another one.
        var drawings = sharedObjects.GetRareFeature(item, 1).drawingsCount;
        item.OnAssemblingCompleteUnsubscribe.AddListener(UseUp, unsubscribeAfterInvoke: true);

        void UseUp()
        {
            Inventory.RemoveInventory(ResourceType.recipe, new(main.GetResourceType(item), drawings));
            UpdateCraftItemPanel(item);
        }
    }

    private Transform? NearestCampfire() =>
        Scene.FindTagged("Campfire").MinBy(fire => fire.Transform.Position.DistanceTo(Transform.Position))?.Transform;
}
