namespace Kindling.Game;

/// <summary>Asks for one to five stars, and takes a player who gives five to the store page.</summary>
public sealed class RateUs : MainRefs
{
    private const int BestRating = 5;
    private const float CountdownSeconds = 450;

    [Required]
    public Transform starsFolder = null!;

    [Required]
    public Button rateBtn = null!;

    [Required]
    public SceneObject rateUsPanel = null!;
    public Color defaultColor;
    public Color ratedStarColor;
    public AbstractContainer? showRateUsContainer;

    /// <summary>Raised with how the panel was opened and the stars given: none when it was just closed.</summary>
    [Transient]
    public Action<int, int>? OnRateEvent;

    private readonly Timer timer = Timer.OneShot();
    private int starsCount;
    private int rateUsOpenIndex;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        timer.StartTimer(CountdownSeconds, 1);
        main.OnItemCrafted += ShowRateUsPanel;
        clickablesContainersHandler.OnContainerOpenedAction += _ => ShowRateUsPanel(null);
    }

    protected override void OnPhysicsStep() => timer.TimerUpdate();

    /// <summary>A good moment to ask. We let it pass: the panel opens only from the settings.</summary>
    public void ShowRateUsPanel(ItemImprovement? item) { }

    public void OnClickShowRateUsBtn()
    {
        rateUsPanel.SetActive(true);
        rateUsOpenIndex = 1;
    }

    public void SetStarsCount(int count)
    {
        foreach (var (index, star) in starsFolder.Children.Index())
        {
            star.Owner.SetActive(true);
            star.Require<Image>().Color = index < count ? ratedStarColor : defaultColor;
        }
        rateBtn.IsInteractable = true;
        starsCount = count;
    }

    public void OnClickRateUsBtn()
    {
        OnRateEvent?.Invoke(rateUsOpenIndex, starsCount);
        if (starsCount == BestRating)
            Runtime.Device.OpenLink(Runtime.Content.Settings.Values["storePage"]);
        rateUsPanel.SetActive(false);
    }

    public void OnClickCloseBtn()
    {
        rateUsPanel.SetActive(false);
        OnRateEvent?.Invoke(rateUsOpenIndex, 0);
    }
}
