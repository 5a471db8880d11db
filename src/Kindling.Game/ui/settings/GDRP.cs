/*
 * Shows and hides the privacy panel and opens the privacy page, whose address comes from the
 * content settings.
 */
namespace Kindling.Game;

/// <summary>The privacy notice. The game sends nothing anywhere, so accepting it stores nothing.</summary>
public sealed class GDRP : MainRefs
{
    [Required]
    public SceneObject gdrpPanel = null!;

    [Required]
    public Button closeBtn = null!;

    [Required]
    public Button acceptBtn = null!;

    public void ShowGDRPPanel()
    {
        gdrpPanel.SetActive(true);
        acceptBtn.Owner.SetActive(true);
    }

    /// <summary>
    /// The caller decides whether accepting is offered. ShowGDRPPanel, by contrast, always offers
    /// it and leaves the close button as it was.
    /// </summary>
    public void OnClickShowGDRPBtn(bool showAcceptBtn)
    {
        gdrpPanel.SetActive(true);
        closeBtn.Owner.SetActive(true);
        acceptBtn.Owner.SetActive(showAcceptBtn);
    }

    public void OnClickTermsBtn() => Runtime.Device.OpenLink(Runtime.Content.Settings.Values["privacyPage"]);

    public void OnClickAcceptBtn() => gdrpPanel.SetActive(false);

    public void OnClickCloseBtn() => gdrpPanel.SetActive(false);
}
