/*
 * Runs the player's work on a loot container, from finding it to letting go of it. An idle
 * player's CheckAction searches within reach, and StartHackContainer begins the opening, shows the
 * progress bar and listens to the container's unlock timer. OnPhysicsStep then keeps the player
 * facing the container and copies the timer into the bar. ResetNearLootContainer undoes all this,
 * called either by the timer or by a moved stick.
 */
namespace Kindling.Game;

/// <summary>Opens the loot container that the player has stopped at. Lacking its tool, the player only faces it.</summary>
public sealed class MainPersonHackAction(MainPersonHandler player) : MainPersonAction(player)
{
    private const string ProgressIcon = "HackProgressBar";
    private const float RestingSpeedSquared = 1e-10f;

    public AbstractContainer? nearLootContainer;

    private ProgressBarUI? progressBarUI;

    public override void SetActionType() => actionType = UnitActionType.hacking;

    public override bool CheckAction()
    {
        if (IsUnitIdle && FindNearLootContainer())
            StartAction();
        else if (IsInOwnState && IsStickMoved)
            ResetNearLootContainer();
        return IsInOwnState;
    }

    /// <summary>Loose loot waits until the work is done.</summary>
    public override void OnPhysicsStep()
    {
        if (!nearLootContainer.Exists())
            return;
        TurnToward(nearLootContainer.Transform);
        progressBarUI?.SetValue(nearLootContainer.GetUnlockTimer().GetTimeNormalized());
    }

    /// <summary>
    /// After ResetNearLootContainer the state is already idler, so the test below fails and the
    /// display is not taken down twice.
    /// </summary>
    public override void OnFinish()
    {
        base.OnFinish();

        // Knocked out of the work by a hit. The container's timer runs on, but the player may now walk away from it.
        if (IsInOwnState)
            StopShowingWork();
    }

    public override void ShowIcon(string name, bool isShow, object? obj = null)
    {
        var icon = Icon(name);
        icon.Owner.SetActive(isShow);
        if (isShow && icon.Get<ProgressBarUI>() is { } bar)
            progressBarUI = bar;
    }

    /// <summary>
    /// True means that a resting, unopened container is in reach, not that its opening has begun:
    /// when RunChecks fails, the action still starts and the player only turns to it.
    /// </summary>
    public bool FindNearLootContainer()
    {
        nearLootContainer = ContainersOn(FindNearColliders(Reach))
            .Find(static found => found.GetSOData() is ResourceProducerSO && !found.IsHacked());
        if (nearLootContainer == null || IsMoving(nearLootContainer))
            return false;
        if (RunChecks(nearLootContainer.GetSOData()!))
            StartHackContainer(nearLootContainer);
        return true;
    }

    public void StartHackContainer(AbstractContainer container)
    {
        nearLootContainer = container;
        player.ShowTools(condition.type, checkAvalability: false);
        container.StartOpenContainer(player);

        // After a hit the player takes up an opening that still has this listener.
        var timer = container.GetUnlockTimer();
        timer.OnTimerReached -= ResetNearLootContainer;
        timer.OnTimerReached += ResetNearLootContainer;
        // ShowIcon is what fills progressBarUI, so it has to come before the first SetValue.
        ShowIcon(ProgressIcon, true);
        progressBarUI?.SetValue(timer.GetTimeNormalized());
    }

    /// <summary>
    /// Without a container only the state is reset. Otherwise the listener is removed too, so a
    /// timer that is reached later does not call back into this action.
    /// </summary>
    public void ResetNearLootContainer()
    {
        if (nearLootContainer is { } container)
        {
            player.StartStopOpeningLootContainer(container, false);
            player.clickablesContainersHandler.StartStopPlayLoopSound(container, false);
            container.StopOpeningContainer();
            container.GetUnlockTimer().OnTimerReached -= ResetNearLootContainer;
            nearLootContainer = null;
            StopShowingWork();
            CheckAnimExtensionIsActual([]);
        }
        State = UnitActionType.idler;
    }

    /// <summary>
    /// A container with no Body above it gives a null speed, and comparing null yields false, so it
    /// counts as resting.
    /// </summary>
    private static bool IsMoving(AbstractContainer container) =>
        container.InParents<Body>()?.Velocity.LengthSquared() >= RestingSpeedSquared;

    private void StopShowingWork()
    {
        player.StopCollectingAnimations();
        ShowIcon(ProgressIcon, false);
        progressBarUI = null;
    }
}
