namespace Kindling.Game;

/// <summary>A vehicle's seat. The player stays in it, and the joystick drives, until <see cref="Exit"/>.</summary>
public sealed class VehicleMoveInteraction : AbstractInteractObject
{
    private const float SeatedScale = 0.8f;
    private const float ExitRadius = 0.5f;
    private const float ExitSearchRadius = 1.2f;

    /// <summary>Long enough to walk away without being seated again.</summary>
    private const float RestSeconds = 5;

    /// <summary>How far from a station the player starts to use it.</summary>
    private const float PlayerReach = 1;

    [Required]
    public Transform driverPlace = null!;

    /// <summary>Shown to the driver, with a button that leaves the vehicle.</summary>
    public Template? dashboard;

    private MainPersonHandler? driver;
    private SceneObject? shownDashboard;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();

        // A game that was quit in the seat goes on with the player on foot, perhaps right beside it.
        if (IsPlayerStoredWithinReach())
            Rest();
    }

    public override void Interact(AbstractUnit unit)
    {
        if (unit is not MainPersonHandler player)
            return;
        driver = player;
        SetSeated(player, true);
        player.Transform.SetParent(driverPlace);
        player.Transform.LocalPosition = Vector3.Zero;
        player.Transform.LocalRotation = Quaternion.Identity;
        player.Transform.LocalScale = new(SeatedScale);
        SetDriven(true);
    }

    public void Exit()
    {
        if (driver is not { } player)
            return;
        driver = null;
        player.Transform.SetParent(main.collectorsFolder);
        player.Transform.LocalScale = Vector3.One;
        player.StandUpright();
        var footing = main.GetAgentCirclePosition(player.Transform, ExitRadius, player.Transform, ExitSearchRadius);
        SetSeated(player, false);
        player.agent.Warp(footing);
        player.SetActionTypeForced(UnitActionType.idler);
        SetDriven(false);
        Rest();
    }

    /// <summary>Whether the player starts the level where this seat would take them at once.</summary>
    private bool IsPlayerStoredWithinReach()
    {
        var units = savingManager.unitsSavingData;
        if (units.playerScene != Scene.Name || units.pairs.GetValueOrDefault(main.Player.id) is not { } stored)
            return false;
        var near = Runtime.Physics.OverlapSphere(stored.pos.ConvertToVector3(), PlayerReach, []);
        return near.Exists(collider => collider.Owner == Owner);
    }

    private void Rest()
    {
        Enabled = false;
        main.After(RestSeconds, () => Enabled = true);
    }

    private static void SetSeated(MainPersonHandler player, bool isSeated)
    {
        player.IsSeated = isSeated;
        player.agent.Enabled = player.animator.Enabled = !isSeated;

        // The driver's own shape would push the vehicle about from inside.
        player.Get<Collider>()?.Enabled = !isSeated;
    }

    private void SetDriven(bool isDriven)
    {
        InParents<KartelJoystickInput>()?.Enabled = isDriven;
        shownDashboard?.Destroy();
        shownDashboard = isDriven ? dashboard?.Spawn(ui.gamePanelsFolder) : null;
        shownDashboard?.InChildren<Button>()?.Clicked += Exit;
    }
}
