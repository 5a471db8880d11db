/*
 * Shows one tab of the shop at a time, chosen by its position in tabPanelsList, and goes back to
 * the first whenever the screen is enabled.
 */
namespace Kindling.Game;

/// <summary>The shop screen and its tabs.</summary>
public sealed class ShopUI : MainRefs
{
    public List<ShopTabData> tabPanelsList = [];
    public Color activeTabColor;
    public Color inactiveTabColor;

    protected override void OnEnable() => OnClickTabBtn(0);

    public void Init()
    {
        SetRefs();
        foreach (var tab in tabPanelsList)
            tab.takeFreeShopPanel?.Init();
    }

    public void OnClickTabBtn(int index)
    {
        // Each click sets every tab, so the previous one needs no remembering; an index outside
        // the list, such as 2 with two tabs, hides them all.
        foreach (var (position, tab) in tabPanelsList.Index())
        {
            tab.tabGameObject.SetActive(position == index);
            tab.tabButtonImage.Color = position == index ? activeTabColor : inactiveTabColor;
        }
    }

    public void OnClickCloseBtn() => ui.ShowHidePanel(Owner);

    public sealed class ShopTabData
    {
        public Button? tabButton;

        [Required]
        public SceneObject tabGameObject = null!;

        [Required]
        public Image tabButtonImage = null!;

        public TakeFreeShopPanel? takeFreeShopPanel;
    }
}
