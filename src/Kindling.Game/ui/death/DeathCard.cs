/*
 * Fills one card with a resource's picture and its count behind a minus sign, so a count of 5
 * reads -5.
 */
namespace Kindling.Game;

/// <summary>One thing that the player stands to lose.</summary>
public sealed class DeathCard : MainRefs
{
    [Required]
    public Image icon = null!;

    [Required]
    public Label countText = null!;

    public void Init(CollectablesItemCount collectables)
    {
        SetRefs();
        icon.Sprite = sharedObjects.GetResourceSprite(collectables.resourceType);
        countText.Text = $"-{collectables.count}";
    }
}
