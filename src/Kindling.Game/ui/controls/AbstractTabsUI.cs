namespace Kindling.Game;

/// <summary>A panel of several pages, of which its tab buttons show one at a time.</summary>
public abstract class AbstractTabsUI : MainRefs
{
    public List<SceneObject> panelsList = [];
    public List<Transform> panelButtonsList = [];

    /// <summary>Leave either colour out to keep the buttons as they are.</summary>
    public Color activeColor;
    public Color unactiveColor;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnClickTabBtn(0);
    }

    public virtual void OnClickTabBtn(int btnIndex)
    {
        panelsList.ForEach(page => page.SetActive(false));
        panelsList[btnIndex].SetActive(true);
        if (activeColor == Color.Clear || unactiveColor == Color.Clear)
            return;
        foreach (var (index, button) in panelButtonsList.Index())
            button.Require<Image>().Color = index == btnIndex ? activeColor : unactiveColor;
    }

    public void OnClickCloseBtn() => ui.ShowHidePanel(Owner);
}
