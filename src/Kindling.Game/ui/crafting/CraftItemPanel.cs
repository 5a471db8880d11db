namespace Kindling.Game;

/// <summary>One row of the craft panel: an item as it is, and what it can become.</summary>
public sealed class CraftItemPanel : CraftProgressPanel
{
    public ResourceType boostKitType;

    /// <summary>Whether the row stays hidden until the player holds a drawing for it.</summary>
    public bool isNeedRecipe;

    /// <summary>The look of the next level.</summary>
    [Required]
    public SceneObject craftButton = null!;

    [Required]
    public SceneObject maxLevelTr = null!;

    [Required]
    public SceneObject openBtn = null!;

    public void Init()
    {
        SetRefs();
        craftItem = main.GetCraftItemImprovement(craftResourceType)!;
        UpdateUI();
    }

    public void UpdateUI()
    {
        ui.ConfigureToolPanel(Transform, craftItem, sharedObjects.GetRareFeature(craftItem, 0));
        ui.ConfigureBoostTypes(craftItem.level, boosts, sharedObjects.GetBoostKit(boostKitType));
        ui.ConfigureToolPanel(craftButton.Transform, craftItem, NextRarity);
        ShowDrawings(neededTextSize: 28);

        var isAtBest = craftItem.level >= sharedObjects.TopLevel;
        craftButton.SetActive(!isAtBest);
        maxLevelTr.SetActive(isAtBest);
        if (isAtBest)
            recipeFiller.Owner.SetActive(false);
        else
            openBtn.SetActive(!craftItem.isInImproveProgress && (craftItem.level <= 0 || HasEnoughDrawings));
        ShowCraftTimer();
    }

    public void OnClickCardBtn()
    {
        ui.ShowHidePanel(ui.craftPanel);
        ui.ShowHidePanel(ui.cardPanel);
        ui.cardPanel.Require<CardPanel>().Init(craftItem);
    }
}
