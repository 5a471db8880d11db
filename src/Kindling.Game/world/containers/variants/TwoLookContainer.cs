namespace Kindling.Game;

/// <summary>A container with one look that it loses and another that takes its place. It may lack either.</summary>
public abstract class TwoLookContainer : AbstractContainer
{
    public SceneObject? hideGO;
    public SceneObject? showGO;

    public override void ResourceIsEmpty()
    {
        base.ResourceIsEmpty();
        ShowHideObj(isOpened: true);
    }

    protected void ShowHideObj(bool isOpened)
    {
        hideGO?.SetActive(!isOpened);
        showGO?.SetActive(isOpened);
    }
}
