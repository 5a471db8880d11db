namespace Kindling.Game;

/// <summary>The panel of a station that turns resources into others, with a row for each of its recipes.</summary>
public sealed class ExchangePanelPopup : MainRefs
{
    [Required]
    public Label title = null!;

    [Required]
    public Transform folder = null!;

    public void Init(AbstractContainer container, List<Template> list)
    {
        SetRefs();
        title.Text = ui.GetLocalizedNameDescription(container.GetSOData()!).name;
        foreach (var row in list)
            row.Spawn(folder).Require<ExchangeItem>().Init(container);
        soundMusic.PlaySound(SoundType.showBuildNeedResourcePopup);
    }

    public void OnClickCloseBtn() => ui.ShowHidePanel(Owner);
}
