namespace Kindling.Game;

/// <summary>The craft station's panel, with a marker that slides behind the chosen tab.</summary>
public sealed class CraftPanelUI : AbstractTabsUI
{
    [Required]
    public Transform BGIndicator = null!;

    public override void OnClickTabBtn(int btnIndex)
    {
        base.OnClickTabBtn(btnIndex);
        BGIndicator.MoveTo(BGIndicator.Position with { X = panelButtonsList[btnIndex].Position.X }, 0.2f);
        soundMusic.PlaySound(SoundType.switchCraftPanelTab);
    }
}
