namespace Kindling.Game;

/// <summary>The survivor: the collector that the joystick steers, and that works by standing still.</summary>
public sealed partial class MainPersonHandler : AbstractResourceCollector, ICollectorExtension, IColliderHelper
{
    private const float CameraFollowRate = 10;

    /// <summary>The backpack's model. Its children are the goods that show in it.</summary>
    [Required]
    public Transform backpack = null!;

    /// <summary>The models held in the hands, each named after its <see cref="ResourceType"/>.</summary>
    [Required]
    public Transform toolsFolder = null!;

    [Transient]
    public Dictionary<ResourceType, AbstractWeapon> weaponsPair = [];

    /// <summary>The container that the player is opening.</summary>
    [Transient]
    public AbstractContainer? container;

    /// <summary>In a vehicle's seat the joystick steers the vehicle, so the player starts no action.</summary>
    public bool IsSeated { get; set; }

    protected override void OnFirstFrame()
    {
        SetRefs();
        healthBar = ui.playerHealthBar;
        base.OnFirstFrame();

        // A player who starts the level lying down is not enabled, and would show no health until they stand.
        healthBar.SetValue(health);

        // A game that was quit in a vehicle's seat has stored the vehicle's lean.
        StandUpright();
        TakeUpWeapons();
        ListActions();
        Scene.Find<WaypointLayer>()?.KeptClear = Transform;
        main.OnItemCrafted += OnItemCrafted;
        if (health <= 0)
            Die();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isEnable)
            return;
        unitAction?.OnFrame();
        main.AlignCameraOnTargetLerp(main.mainCamera.Transform, Transform.DrawnPosition, CameraFollowRate * Time.Delta);
    }

    protected override void OnDestroy() => main?.OnItemCrafted -= OnItemCrafted;

    public override IUnitData? GetUnitData() => SOData;

    /// <summary>The player's bar stays in the HUD.</summary>
    public override void AlignHealthBar() { }

    public void StandUpright() => Transform.Euler = new(0, Transform.Euler.Y, 0);

    protected override void SelectAction()
    {
        if (!IsSeated)
            base.SelectAction();
    }

    private void TakeUpWeapons()
    {
        foreach (var carried in AllInChildren<AbstractWeapon>(includeInactive: true))
        {
            weaponsPair.TryAdd(carried.SOData.weaponType, carried);
            carried.Init();
        }
    }

    /// <summary>By priority: the stick wins over any work, and any work over a fight.</summary>
    private void ListActions() =>
        unitActionsList.AddRange(
            new MainPersonMoveAction(this),
            new MainPersonHackAction(this),
            new MainPersonInteractAction(this),
            new UnitLootingAction(this),
            new UnitFindEnemyAction(this),
            new MainPersonAttackAction(this),
            new MainPersonVehicleDrivingAction(this),
            new UnitIdleAction(this),
            new UnitStuporAction(this)
        );

    private void OnItemCrafted(ItemImprovement item)
    {
        var recipe = item.GetSOData();
        if (recipe.GetInventoryType() != ResourceType.none)
            Inventory.AddInventory(recipe.GetInventoryType(), new(recipe.GetCraftItem(), 1));
    }
}
