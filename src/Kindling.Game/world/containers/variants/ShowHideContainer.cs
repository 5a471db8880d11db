namespace Kindling.Game;

/// <summary>A building site or a blockade: one thing stands there before the price is paid, and another after.</summary>
public sealed class ShowHideContainer : PricedContainer
{
    public SceneObject? hideGO;
    public SceneObject? showGO;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OpenContainerVisual();
    }

    public override void SetHackedState(bool state)
    {
        base.SetHackedState(state);
        OpenContainerVisual();
    }

    protected override void OpenContainerVisual()
    {
        hideGO?.SetActive(!isHacked);
        showGO?.SetActive(isHacked);
    }
}
