namespace Kindling.Game;

/// <summary>
/// A character. Every frame it asks its actions, in order of priority, which of them takes the frame; every physics
/// step it runs the current one.
/// </summary>
public abstract partial class AbstractUnit : MainRefs, IIDExtention
{
    public AbstractWeapon? weapon;

    /// <summary>Alive and active. A disabled unit neither picks nor runs actions, so its timers stand still.</summary>
    public bool isEnable;
    public bool isNeedSave;
    public string id = "";

    [Transient]
    public UnitActionType unitActionType = UnitActionType.idler;

    [Transient]
    public AbstractUnitAction? unitAction;

    [Transient]
    public Animator animator = null!;

    [Transient]
    public List<AbstractUnitAction> unitActionsList = [];

    [Transient]
    public NavAgent agent = null!;

    [Transient]
    public AbstractUnit? unitToAttack;
    public int health = UnitData.HealthNotSet;

    [Transient]
    public Line? lineRenderer;

    [Transient]
    public ProgressBarUI? healthBar;

    [Transient]
    public bool isAttacking;

    /// <summary>The kick phase: while it is on, a touch of the weapon lands a hit.</summary>
    [Transient]
    public bool isApplyHit = true;

    /// <summary>Told the change and the new health, after damage and after a revival.</summary>
    public Action<int, int>? OnHealthChanged;

    protected override void OnCreate()
    {
        agent = Get<NavAgent>()!;
        animator = Get<Animator>()!;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        savingManager.unitsSavingData.GetUnitState(this);
        lineRenderer = InChildren<Line>();
        if (health == UnitData.HealthNotSet)
            health = GetUnitData()!.GetHealth();
        if (isEnable)
            DrawViewCircle(GetWatchingDistance());
        healthBar?.maxValue = GetMaxHealth(0);
    }

    protected override void OnFrame()
    {
        if (!isEnable)
            return;
        SelectAction();
        if (!healthBar.Exists())
            return;
        AlignHealthBar();
        healthBar.SetValue(health);
    }

    protected sealed override void OnPhysicsStep()
    {
        if (isEnable)
            unitAction?.OnPhysicsStep();
    }

    public virtual void SetID(string id) => this.id = id;

    public virtual string GetID() => id;

    public virtual SceneObject GetGameObject() => Owner;

    public virtual Component GetObject() => this;

    public virtual IUnitData? GetUnitData() => null;

    /// <summary>Starts the action that stands for a state, or the idle action when this unit has none for it.</summary>
    public void SetActionTypeForced(UnitActionType type) =>
        (ActionFor(type) ?? ActionFor(UnitActionType.idler))?.StartAction();

    public virtual void PlayAnimation(string animation, bool isPlay) => animator.SetBool(animation, isPlay);

    public virtual void SetAnimationSpeed(CollectAnimationType type) { }

    /// <summary>The first active particle system on the unit whose name contains the text.</summary>
    public Particles? FindParticles(string namePart) =>
        Owner.FirstInChildren<Particles, string>(false, namePart, static (found, part) => found.Name.Contains(part));

    /// <summary>Turns toward a point by no more than the limits.</summary>
    /// <returns>The whole angle to the point before the turn, in degrees, positive to the right.</returns>
    public float ObjectFinishTurning(Vector3 targetPos, float clampMin, float clampMax, bool rotate)
    {
        var angle = AngleTo(targetPos);
        if (rotate)
            Transform.Turn(new(0, Math.Clamp(angle, clampMin, clampMax), 0));
        return angle;
    }

    public void ObjectFinishTurning(Vector3 targetPos, float duration) =>
        Transform.RotateTo(Transform.Euler + new Vector3(0, AngleTo(targetPos), 0), duration);

    protected virtual void SelectAction()
    {
        foreach (var action in unitActionsList)
        {
            if (action.CheckAction())
                return;
        }
    }

    private AbstractUnitAction? ActionFor(UnitActionType type)
    {
        foreach (var action in unitActionsList)
        {
            if (action.actionType == type)
                return action;
        }
        return null;
    }

    private float AngleTo(Vector3 point)
    {
        var local = Quaternion.Inverse(Transform.Rotation) * (point - Transform.Position);
        return local.XZ == Vector2.Zero ? 0 : MathF.Atan2(local.X, local.Z) * Scalar.DegreesPerRadian;
    }
}
