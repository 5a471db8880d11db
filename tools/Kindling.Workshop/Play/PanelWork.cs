/*
 * Attend takes a fresh list of the shown buttons, Choose picks one control from it by priority,
 * and Work acts once that choice has stood for the reading time. The selectors all read the same
 * list, so it must be renewed before choosing. The eyed control and its time carry over from one
 * call to the next.
 */
using static Kindling.Game.ShowPopupForClickBtnQuest;

namespace Kindling.Workshop.Play;

/// <summary>Answers whatever is on the screen, a click at a time and after a moment to read it.</summary>
internal sealed partial class PanelWork(Level level, Hands hands, System.Random chance, bool buysAdFree)
{
    private const float ReadingSeconds = 0.7f;
    private const float BafflementSeconds = 6;

    // The operations that move the story on, then those that only put a panel away.
    private static readonly string[] Onward = ["OnClickEndLevelBtn", "OnClickOKBtn", "OnClickTakeItBtn", "OnBtnClick"];
    /// <summary>
    /// Earlier names are preferred, here and above.
    /// </summary>
    private static readonly string[] Away = ["OnClickCloseBtn", "ShowHidePanel", "Close"];

    private List<Button> buttons = [];
    private Control? eyed;
    private double eyedSince;
    /// <summary>
    /// When the stick was last free or no button was shown; the wait for a random try runs from
    /// here.
    /// </summary>
    private double lastFree;

    private UI Ui => level.Ui;

    /// <summary>Answers whether the screen needs the player's attention, so that there is no walking meanwhile.</summary>
    public bool Attend(CollectablesItemCount? order, bool leavesVehicle)
    {
        buttons = [.. level.Buttons];
        var wanted = Choose(order, leavesVehicle);
        // A change of choice, even to nothing, starts the reading time anew.
        if (wanted != eyed)
            (eyed, eyedSince) = (wanted, Time.RealElapsed);
        if (wanted != null && Time.RealElapsed - eyedSince >= ReadingSeconds)
        {
            Work(wanted, order);
            // Forgetting the control makes it be read again before a second click, should it still
            // be wanted.
            eyed = null;
        }
        else if (wanted == null && Ui.popupFolder.InChildren<JoystickHandPanel>() != null)
            hands.Drag(level.Game.Device.WindowSize / 2, level.Game.Device.WindowSize / 2);
        // A covered stick also counts as needing attention, even when there is nothing to press
        // yet.
        return wanted != null || !hands.CanSteer;
    }

    private Control? Choose(CollectablesItemCount? order, bool leavesVehicle)
    {
        // While a button of an ad is shown, nothing else is chosen: an unwatched ad is waited out,
        // a watched one closed.
        if (buttons.Select(button => button.InParents<AdCard>()).FirstOrDefault(card => card != null) is { } ad)
            return ad.IsWatched ? Calling(nameof(AdCard.Close), ad) : null;
        if (hands.CanSteer || buttons.Count == 0)
            lastFree = Time.RealElapsed;
        // The first answer wins. Buttons that merely put a panel away come last, and only while
        // the stick is covered, so that useful work in an open panel is done before it is closed.
        return Revival()
            ?? ForStory()
            ?? AdFreeOffer()
            ?? ForOrder(order)
            ?? ForStation()
            ?? (leavesVehicle ? buttons.Find(button => button.Name == "LeaveVehicleButton") : null)
            ?? (hands.CanSteer ? null : WayOut());
    }

    private void Work(Control control, CollectablesItemCount? order)
    {
        // A slider is only ever chosen for an exchange order, so the order is not null here.
        if (control is Slider slider)
            hands.Slide(slider, order!.count);
        else
            hands.Click(control);
    }

    /// <summary>
    /// Known by its target and its single argument 0, not by the operation's name.
    /// </summary>
    private Button? Revival() =>
        buttons.Find(button =>
            button.OnClick.Exists(call => call is { Target: DeathPanel, Arguments: [0] }) && hands.CanPress(button)
        );

    private Button? ForStory()
    {
        // A step may have spawned nothing yet; such nulls are dropped by the pattern in the final
        // search.
        var highlighted = level
            .StepsInProgress.OfType<ShowPopupForClickBtnDataQuest>()
            .Select(step => step.spawnedGO?.InChildren<MyButton>());
        // On a finish panel the button that calls OnClickOKBtn is passed over here, and the filter
        // on onward keeps it from coming back that way.
        var ending = buttons.Where(button =>
            button.InParents<FinishPanelQuest>() != null && !Calls(button, "OnClickOKBtn")
        );
        var finishing = buttons.Where(button => button.OnClick.Exists(call => call.Target is FinishQuestAction));
        var onward = Onward
            .Select(operation => Calling(operation))
            .Where(button => button?.InParents<FinishPanelQuest>() == null);
        return ending
            .Concat(highlighted)
            .Concat(onward)
            .Concat(finishing)
            .FirstOrDefault(button => button is { IsRunning: true } && hands.CanPress(button));
    }

    private Button? AdFreeOffer()
    {
        if (!buysAdFree || level.Main.savingManager.IsAllAdsDisabled())
            return null;
        var offers = buttons.Where(button =>
            button.InParents<ShopButton>()?.productName.Contains("AllAdsDisable") == true
        );
        // An offer in the shop goes before the button appended last, which is tried only when no
        // offer can be pressed.
        return offers.Append(Ui.noAdsBtn).FirstOrDefault(hands.CanPress);
    }

    private Button? ForStation() =>
        Calling(nameof(BuildNeedResourcePopup.OnClickCraftBtn))
        ?? Calling(nameof(SafePanel.OnClickOpenForDiamondsBtn))
        ?? Calling(nameof(SafePanel.OnClickOpenForAdsBtn));

    private Control? WayOut() =>
        Away.Select(operation => Calling(operation)).FirstOrDefault(button => button != null) ?? AnyAtAll();

    /// <summary>Held up by a panel with no known way out, a player tries its buttons.</summary>
    private Control? AnyAtAll()
    {
        if (Time.RealElapsed - lastFree < BafflementSeconds)
            return null;
        // The earlier pick is kept while it can be pressed. A new random one at each thought would
        // keep restarting the reading time, and a click might never come.
        if (eyed != null && hands.CanPress(eyed))
            return eyed;
        var pressable = buttons.FindAll(hands.CanPress);
        return pressable.Count > 0 ? pressable[chance.Next(pressable.Count)] : null;
    }

    /// <summary>
    /// Takes the last match in the list that can be pressed, so a covered button does not hide an
    /// open one with the same operation.
    /// </summary>
    private Button? Calling(string operation, Component? within = null) =>
        buttons.FindLast(button =>
            Calls(button, operation)
            && (within == null || button.Transform.IsWithin(within.Transform))
            && hands.CanPress(button)
        );

    private static bool Calls(Button button, string operation) =>
        button.OnClick.Exists(call => call.Operation == operation);
}
