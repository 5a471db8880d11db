/*
 * Writes five amounts into their labels and hangs the sign over the producer found on the caller.
 * SetParameters fills the lines once, from the public fields and not from the producer, so a later
 * change to a field shows only after another call. Refresh deals with the position alone.
 */
namespace Kindling.Game;

/// <summary>A sign over a producer that lists five authored amounts. It stays behind the other popups.</summary>
public sealed class ResourcesPanelUI : WorldPopup, ICraftPanelUI
{
    public SceneObject buildingMaterialFiller = null!;
    public SceneObject partsFiller = null!;
    public SceneObject foodFiller = null!;
    public SceneObject fuelFiller = null!;
    public SceneObject dynamiteFiller = null!;

    public Label buildingMaterialCountText = null!;
    public Label partsCountText = null!;
    public Label foodCountText = null!;
    public Label fuelCountText = null!;
    public Label dynamiteCountText = null!;

    public float buildingMaterialMaxCount;
    public float partsMaxCount;
    public float foodMaxCount;
    public float fuelMaxCount;
    public float dynamiteMaxCount;

    private AbstractResourceProducer? resourceProducer;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Repeated at each enabling, because a sibling moved to index 0 in the meantime would
        // otherwise stay behind this one.
        Transform.SiblingIndex = 0;
    }

    public void SetParameters(SceneObject caller, Transform point)
    {
        // Without a producer on the caller the lines are still filled in, but Refresh leaves the
        // sign where it is.
        resourceProducer = caller.Get<AbstractResourceProducer>();
        ShowLine(buildingMaterialFiller, buildingMaterialCountText, buildingMaterialMaxCount);
        ShowLine(partsFiller, partsCountText, partsMaxCount);
        ShowLine(foodFiller, foodCountText, foodMaxCount);
        ShowLine(fuelFiller, fuelCountText, fuelMaxCount);
        ShowLine(dynamiteFiller, dynamiteCountText, dynamiteMaxCount);
        Refresh();
    }

    protected override void Refresh()
    {
        if (resourceProducer != null)
            HangOver(resourceProducer.Transform, new(0, 100), Camera.Main);
    }

    private static void ShowLine(SceneObject filler, Label countText, float count)
    {
        // With the filler hidden, the line gives a bare number and no share of a maximum.
        filler.SetActive(false);
        countText.Text = $"{count}";
    }
}
