namespace Kindling.Game;

/// <summary>A zombie. It idles and strolls until the player comes near, then chases and swings.</summary>
public abstract class AbstractEnemy : AbstractUnit, IColliderHelper
{
    [Required]
    public EnemySO SOData = null!;

    /// <summary>Whether it strolls about. It chases either way.</summary>
    public bool isCanMove = true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (isEnable && health > 0)
            CreateHealthBar();
        if (health > 0)
            Scene.Find<WaypointLayer>()?.OthersKeptClear.Add(Transform);
        unitActionsList.AddRange(
            new UnitFindEnemyAction(this),
            new UnitPursueTargetAction(this),
            new UnitAttackAction(this),
            new UnitRandomIdleAction(this),
            new UnitIdleAction(this),
            new UnitStuporAction(this)
        );
        if (isCanMove)
            unitActionsList.Add(new UnitRandomMoveAction(this));
    }

    // The bar lies on the screen, apart from the zombie, and would stay behind wherever it was last put.
    protected override void OnEnable() => ShowHealthBar(true);

    protected override void OnDisable() => ShowHealthBar(false);

    public override float GetWatchingDistance() => SOData.watchingDistance;

    public override IUnitData? GetUnitData() => SOData;

    public override float GetMaxHealth(int flag) => SOData.health;

    public override bool CheckUnitIsEnemy(AbstractUnit? unit) => unit is AbstractResourceCollector;

    /// <summary>Wakes a zombie that was placed asleep, or puts it back to sleep. The dead stay dead.</summary>
    public void SetUnitEnable(bool b)
    {
        isEnable = b && health != 0;

        // Before the first frame there is nothing to draw with; that frame draws both.
        if (!isEnable || !HadFirstFrame)
            return;
        DrawViewCircle(GetWatchingDistance());
        if (!healthBar.Exists())
            CreateHealthBar();
    }

    public override void Die()
    {
        base.Die();
        Scene.Find<WaypointLayer>()?.OthersKeptClear.Remove(Transform);
        Get<RagdollHandler>()?.EnableRagdoll(true);
        InChildren<AbstractContainer>()?.OnContainerOpened();
    }

    /// <summary>The body stays.</summary>
    public override void DestroyUnit() => DestroyHealthBar();

    public virtual void EnterCollider(Collider collider, Transform sender, Collision? collision)
    {
        if (isEnable && collider.Get<AbstractUnit>() is { } other && other != this)
            weapon?.SetDamage(other);
    }

    public virtual void StayCollider(Collider collider, Transform sender, Collision? collision) { }

    public virtual void ExitCollider(Collider collider, Transform sender, Collision? collision) { }

    private void ShowHealthBar(bool isShown)
    {
        if (healthBar.Exists())
            healthBar.Owner.SetActive(isShown);
    }

    private void CreateHealthBar() =>
        healthBar = ui.CreateHealthBar(GetMaxHealth(0), sharedObjects.enemyHealthBarPrefab);
}
