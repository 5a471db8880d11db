/*
 * Shows an item's drawings and craft timer for the panels that derive from it. They must set
 * craftItem and craftResourceType before calling the methods here, because the drawing count is
 * looked up by the type and the number needed comes from the item's next rarity.
 */
namespace Kindling.Game;

/// <summary>What a craft row and the tool card share: an item, its boosts, its drawings and its craft timer.</summary>
public abstract class CraftProgressPanel : MainRefs
{
    public ResourceType craftResourceType;

    [Required]
    public Label timerText = null!;

    [Required]
    public Label drawingsCountText = null!;

    public List<SceneObject> boosts = [];

    [Required]
    public ProgressBarUI recipeFiller = null!;

    [Required]
    public ProgressBarUI timerFiller = null!;

    [Transient]
    public ItemImprovement craftItem = null!;

    protected RareFeature NextRarity => sharedObjects.GetRareFeature(craftItem, 1);
    protected bool HasEnoughDrawings => recipeProgress >= NextRarity.drawingsCount;
    private float recipeProgress => Inventory.GetRecipeProgress(craftResourceType);

    /// <summary>
    /// With 3 of 5 drawings the text reads 3/5, the 5 in the given size, and the bar fills to 0.6.
    /// An item at level 0 gets the text but no bar.
    /// </summary>
    protected void ShowDrawings(int neededTextSize)
    {
        drawingsCountText.Text = $"{recipeProgress}/<size={neededTextSize}>{NextRarity.drawingsCount}</size>";
        recipeFiller.SetValue(recipeProgress, NextRarity.drawingsCount);
        recipeFiller.Owner.SetActive(craftItem.level > 0 && !HasEnoughDrawings);
    }

    protected void ShowCraftTimer()
    {
        timerFiller.Owner.SetActive(craftItem.isInImproveProgress);
        if (!craftItem.isInImproveProgress)
            return;
        timerText.Text = craftItem.craftTimer.GetRemainUsualTime(3);
        timerFiller.SetValue(craftItem.craftTimer.GetTimeNormalized());
    }
}
