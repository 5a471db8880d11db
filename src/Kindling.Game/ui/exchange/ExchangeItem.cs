/*
 * Runs one exchange row, from the choice of an amount to the start of the exchange. Init lists the
 * inputs, works out how many units the storages can pay for and sets the slider's maximum.
 * OnCountChanged then redraws the costs for the slider's value. OnClickConvertBtn hands that value
 * to the station and to a new timer popup, then closes the panel.
 */
namespace Kindling.Game;

/// <summary>One recipe of an exchange: a slider chooses how many to make, up to what the storages can pay for.</summary>
public sealed class ExchangeItem : MainRefs
{
    private const float MostUnits = 1_000_000;
    private const float AdFreeSpeed = 3;
    private static readonly Color Unpayable = new(1, 0, 0);

    /// <summary>Every row has its own copy.</summary>
    [Required]
    public ExchangeParameters exchangeParameters = null!;

    [Required]
    public Slider slider = null!;

    [Required]
    public Label maxText = null!;

    [Required]
    public Button button = null!;

    [Required]
    public Transform resourceBtnContainer = null!;

    /// <summary>What the row will make: its picture, its name and how many.</summary>
    public Image? resultIcon;
    public Label? resultName;
    public Label? resultCount;

    /// <summary>
    /// Kept in the order of fromTypes, because OnCountChanged pairs the two by position.
    /// </summary>
    private readonly List<Label> countTextsList = [];
    private AbstractContainer container = null!;
    private bool canExchange;

    /// <summary>Every opening of the panel makes fresh rows.</summary>
    protected override void OnDisable() => Owner.Destroy();

    public void Init(AbstractContainer container)
    {
        SetRefs();
        this.container = container;
        ShowInputs();
        resultIcon?.Sprite = sharedObjects.GetResourceSprite(exchangeParameters.toType);
        resultName?.Text = ui.GetLocalizedString($"{exchangeParameters.toType}");

        // The scarcest input decides. If the inputs allow 6 and 4 units, the limit is 4; MostUnits
        // caps it and also gives Min a value when there are no inputs.
        var units = exchangeParameters.fromTypes.Select(AffordableUnits).Append(MostUnits).Min();
        canExchange = units > 0;

        // With nothing to spend the slider still moves, to show what one would cost.
        slider.MaxValue = MathF.Max(units, 1);
        maxText.Text = $"{slider.MaxValue}";
        // Called by hand so that the costs are right before the slider is first moved. It needs
        // the labels from ShowInputs and canExchange, so it comes last.
        OnCountChanged();
    }

    public void OnCountChanged()
    {
        resultCount?.Text = $"{slider.Value}";
        foreach (var (input, countText) in exchangeParameters.fromTypes.Zip(countTextsList))
        {
            // Rounded up: 3 units at 1.5 each show a need of 5.
            var need = MathF.Ceiling(slider.Value * input.needCountToUnit);
            button.IsInteractable = canExchange && need > 0;
            countText.Text = $"{need}";
            countText.Color = need > 0 && !canExchange ? Unpayable : Color.White;
        }
    }

    public void OnClickConvertBtn()
    {
        // Shortened before the station and the popup receive the parameters, so that both run on
        // the same time.
        if (savingManager.IsAllAdsDisabled())
            exchangeParameters.exchangeTime /= AdFreeSpeed;
        container.Require<ExchangeInteraction>().StartExchange(slider.Value, exchangeParameters, -1);
        var popup = sharedObjects.exchangeTimerPopup.Spawn(ui.popupFolder);
        popup.Require<ExchangeTimerPopup>().Init(container, exchangeParameters, slider.Value);
        // Reset only after the station and the popup have read the amount.
        slider.Value = 0;
        soundMusic.PlaySound(SoundType.craftStart);
        ui.exchangePanel.OnClickCloseBtn();
    }

    private void ShowInputs()
    {
        countTextsList.Clear();
        foreach (var line in resourceBtnContainer.Children)
            line.Owner.SetActive(false);
        // Pairs stop at the shorter list, so lines without an input stay hidden.
        foreach (var (input, line) in exchangeParameters.fromTypes.Zip(resourceBtnContainer.Children))
        {
            line.Owner.SetActive(true);
            Widget<Image>(line, "Icon").Sprite = sharedObjects.GetResourceSprite(input.type);
            countTextsList.Add(Widget<Label>(line, "CountText"));
        }
    }

    private float AffordableUnits(ExchangeParameters.FromType input)
    {
        // Without a storage for the type nothing is held, which makes the whole row unaffordable.
        // With 10 held and 1.5 needed, 6 units can be made.
        var held = main.GetStorageWithThisResource(input.type)?.GetAlreadyCollectedResource(input.type) ?? 0;
        return MathF.Floor(held / input.needCountToUnit);
    }
}
