/*
 * Shows the stored sound and music flags and flips them on a press. The saved data is the single
 * source: each press changes the flag there, redraws the button from it and then passes it on to
 * the audio. The other buttons leave for another panel.
 */
namespace Kindling.Game;

/// <summary>The sound and music switches, and the ways to the language list and to rating the game.</summary>
public sealed class SettingsPanel : MainRefs
{
    [Required]
    public Image soundBtnImg = null!;

    [Required]
    public Image musicBtnImg = null!;

    [Required]
    public Sprite soundOnSprite = null!;

    [Required]
    public Sprite soundOffSprite = null!;

    [Required]
    public Sprite musicOnSprite = null!;

    [Required]
    public Sprite musicOffSprite = null!;
    public Button rateUsBtn = null!;

    [Required]
    public Label soundText = null!;

    [Required]
    public Label musicText = null!;

    private GeneralSavingData Stored => savingManager.generalSavingData;

    /// <summary>
    /// Redrawing at each enabling fetches the captions anew, as is needed after a visit to the
    /// language list.
    /// </summary>
    protected override void OnEnable()
    {
        SetRefs();
        SetSoundSprite();
        SetMusicSprite();
    }

    public void SetSoundSprite()
    {
        soundBtnImg.Sprite = Stored.isSoundOn ? soundOnSprite : soundOffSprite;
        soundText.Text = ui.GetLocalizedString(Stored.isSoundOn ? "Sound On" : "Sound Off");
    }

    public void SetMusicSprite()
    {
        musicBtnImg.Sprite = Stored.isMusicOn ? musicOnSprite : musicOffSprite;
        musicText.Text = ui.GetLocalizedString(Stored.isMusicOn ? "Music On" : "Music Off");
    }

    public void OnClickSoundBtn()
    {
        // The flag is flipped first, for both calls below read the new value.
        Stored.isSoundOn = !Stored.isSoundOn;
        SetSoundSprite();
        soundMusic.SetSoundEnable(Stored.isSoundOn);
    }

    public void OnClickMusicBtn()
    {
        Stored.isMusicOn = !Stored.isMusicOn;
        SetMusicSprite();
        soundMusic.SetMusicEnable(Stored.isMusicOn);
    }

    public void OnClickLanguageBtn()
    {
        ui.ShowHidePanel(ui.settingsPanel);
        ui.ShowHidePanel(ui.languagePanel);
    }

    public void OnClickRateUsBtn()
    {
        ui.ShowHidePanel(ui.settingsPanel);
        // The RateUs component sits on the panel or above it and must exist there, or this call
        // throws.
        ui.rateUsPanel.InParents<RateUs>()!.OnClickShowRateUsBtn();
    }

    public void OnClickCloseBtn() => ui.ShowHidePanel(Owner);
}
