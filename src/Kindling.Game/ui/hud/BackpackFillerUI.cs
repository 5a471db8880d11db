/*
 * Keeps the backpack's fill, full mark and capacity up to date. On the first frame it starts
 * observing the player's resources and listens for a finished backpack craft and a changed
 * backpack; both of these lead to ShowBackpack, which also redraws the fill.
 */
namespace Kindling.Game;

/// <summary>How full the backpack is. It appears once the player has one.</summary>
public sealed class BackpackFillerUI : MainRefs, IResourceObserver
{
    [Required]
    public ProgressBarUI progressBarUI = null!;

    [Required]
    public SceneObject backpackFull = null!;
    public Label? capacityText;

    private AbstractResourceCollector collector = null!;
    private ItemImprovement? backpack;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        collector = main.Player;
        collector.AddResourceObserver(this);
        backpack = main.GetCraftItemImprovement(ResourceType.backPack);
        backpack?.OnAssemblingComplete += ShowBackpack;
        ui.clothPanel.OnBackpackChanged += ShowBackpack;
        ShowBackpack();
    }

    public void OnResourceObservableChanged(object[] data)
    {
        // The figures are read afresh from the collector and data is ignored, which is why
        // ShowBackpack may pass an empty array.
        progressBarUI.SetValue(collector.GetBackpackFillingSpace(ResourceType.unknown));
        backpackFull.SetActive(collector.CheckBackpackFilling());
        Transform.Pulse(1.3f);
    }

    private void ShowBackpack()
    {
        Owner.SetActive(backpack?.IsEnable() == true);
        // Set before the redraw below, because the bar divides by it.
        progressBarUI.maxValue = collector.GetBackPackCapacity(ResourceType.unknown);
        capacityText?.Text = $"/{progressBarUI.maxValue}";
        OnResourceObservableChanged([]);
    }
}
