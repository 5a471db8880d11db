namespace Kindling.Game;

/// <summary>Lists the game's languages, each under the name that it calls itself. The choice is kept.</summary>
public sealed class LanguagePanel : MainRefs
{
    private const string StoreKey = "Language";

    /// <summary>A button with a label "Name" and a mark "Chosen".</summary>
    [Required]
    public Template rowPrefab = null!;

    [Required]
    public Transform container = null!;

    /// <summary>Switches to the language that the player chose last, if they ever did.</summary>
    public static void RestoreChoice()
    {
        if (Runtime.Store.Load<string>(StoreKey) is { } language)
            Runtime.Terms.Language = language;
    }

    protected override void OnEnable()
    {
        SetRefs();
        ListLanguages();
    }

    public void OnClickCloseBtn()
    {
        ui.ShowHidePanel(Owner);
        ui.ShowHidePanel(ui.settingsPanel);
    }

    private void ListLanguages()
    {
        ui.ClearContainer(container);
        foreach (var (code, name) in Runtime.Content.Settings.Languages)
        {
            var row = rowPrefab.Spawn(container);
            Widget<Label>(row, "Name").Text = name;
            Widget<Transform>(row, "Chosen").Owner.SetActive(code == Runtime.Terms.Language);
            row.Require<Button>().Clicked += () => Choose(code);
        }
    }

    private void Choose(string language)
    {
        Runtime.Terms.Language = language;
        Runtime.Store.Save(StoreKey, language);
        ListLanguages();
    }
}
