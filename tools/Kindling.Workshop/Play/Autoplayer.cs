/*
 * Each call to Act makes one step of play. At most every quarter second, Think renews the errand
 * and lets the panel work look at the screen; between thoughts, steering goes by the stored errand
 * and isAtPanel. Walker, driver and panel work share one Hands, so a click at a panel also lets go
 * of the stick.
 */
namespace Kindling.Workshop.Play;

/// <summary>
/// Plays one level. It may look at anything, but acts only through <see cref="Hands"/>, and remembers nothing that
/// matters, so it can take over from any stored game.
/// </summary>
internal sealed class Autoplayer
{
    private const float ThinkSeconds = 0.25f;

    private readonly Level level;
    private readonly Hands hands;
    private readonly Planner planner;
    private readonly Walker walker;
    private readonly Driver driver;
    private readonly PanelWork panels;
    private Errand? errand;
    private double nextThought;
    private bool isAtPanel;

    public Autoplayer(Level level, Hands hands, System.Random chance, bool buysAdFree)
    {
        (this.level, this.hands) = (level, hands);
        var reach = new Reachability(level);
        planner = new(level, reach);
        walker = new(level, hands, reach, chance);
        driver = new(level, hands);
        panels = new(level, hands, chance, buysAdFree);
    }

    /// <summary>A stop beside a thing after which the work did not start.</summary>
    public event Action<Component, Vector3>? MissedReach
    {
        add => walker.MissedReach += value;
        remove => walker.MissedReach -= value;
    }

    public void Act()
    {
        if (Time.RealElapsed >= nextThought)
            Think();
        // A panel, a disabled player or an attacker outranks the errand, which stays stored while
        // the stick is released.
        if (isAtPanel || !level.Player.isEnable || IsUnderAttack())
            hands.LetGo();
        else if (errand == null)
            walker.Idle();
        else if (level.Player.IsSeated)
            driver.DriveTo(errand.Target.Transform.Position);
        else
            walker.Pursue(errand);
    }

    public string Describe() =>
        $"The player is at {level.Position:0.0} ({level.Player.unitActionType}, {(level.Player.isEnable ? "enabled" : "disabled")}), "
        + $"carrying [{string.Join(", ", level.Player.collectedList)}]{(hands.CanSteer ? "" : ", with the joystick covered")}.\n"
        + $"Errand: {errand?.ToString() ?? "none"}\nIn progress:\n"
        + string.Join('\n', level.StepsInProgress.Select(step => $"  {step.tag} {step.GetType().Name} {step.header}"))
        + $"\n{string.Join('\n', planner.Obstacles)}";

    private void Think()
    {
        nextThought = Time.RealElapsed + ThinkSeconds;
        // The errand is renewed first, since its order and whether driving is done for it both
        // feed the panel work below.
        errand = planner.NextErrand(errand?.Target);
        // With no errand, IsDone is false until the stall limit is passed, so a seated player
        // stays in the vehicle.
        isAtPanel = panels.Attend(errand?.Order, leavesVehicle: level.Player.IsSeated && driver.IsDone(errand));
    }

    /// <summary>
    /// True at the first running, living enemy that targets the player and that he can keep
    /// attacking. In a seat it is false, so driving goes on.
    /// </summary>
    private bool IsUnderAttack()
    {
        var player = level.Player;

        // Beside a station the player would use it, and never strike back.
        if (player.unitActionType == UnitActionType.interact)
            return false;
        foreach (var enemy in level.Enemies)
        {
            if (
                enemy is { IsRunning: true, health: > 0 }
                && enemy.unitToAttack == player
                && !player.IsSeated
                && player.CanKeepAttacking(enemy)
            )
                return true;
        }
        return false;
    }
}
