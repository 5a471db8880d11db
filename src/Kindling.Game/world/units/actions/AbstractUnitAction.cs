namespace Kindling.Game;

/// <summary>One thing that a unit can do. It stands for one state, and starts itself when the world calls for it.</summary>
public abstract partial class AbstractUnitAction
{
    public readonly AbstractUnit unit;
    public UnitActionType actionType;

    /// <summary>Takes away what this action shows the player. Set only while the action is the player's current one.</summary>
    protected HideIcons? hideIcons;

    private readonly HideIcons? hideFeedback;
    private readonly List<Collider> nearColliders = [];

    protected AbstractUnitAction(AbstractUnit unit)
    {
        this.unit = unit;

        // The icons are the player's, which a zombie must not take away.
        hideFeedback = unit is MainPersonHandler ? HideFeedback : null;
        SetActionType();
    }

    protected delegate void HideIcons();

    /// <summary>The unit's state. Writing it starts no action: the next frame's selection reacts to it.</summary>
    protected UnitActionType State
    {
        get => unit.unitActionType;
        set => unit.unitActionType = value;
    }

    protected bool IsUnitIdle => State == UnitActionType.idler;
    protected bool IsInOwnState => State == actionType;

    public UnitActionType GetActionType() => actionType;

    public abstract void SetActionType();

    /// <summary>Whether this action takes the frame. It may start itself first.</summary>
    public abstract bool CheckAction();

    public virtual void StartAction()
    {
        unit.unitAction?.OnFinish();
        unit.unitAction = this;
        State = actionType;
        hideIcons = hideFeedback;
    }

    public virtual void OnFrame() { }

    public virtual void OnPhysicsStep()
    {
        if (unit is MainPersonHandler player)
            FindNearLoot(player);
    }

    public virtual void OnFinish()
    {
        hideIcons?.Invoke();
        hideIcons = null;
    }

    public virtual void SetTarget(Vector3 targetPos) { }

    public virtual void SetTarget(Transform targetTr) { }

    /// <summary>In the physics engine's order, not by distance. The list is good until the next call.</summary>
    public List<Collider> FindNearColliders(float dist)
    {
        Runtime.Current.Physics.OverlapSphere(unit.Transform.Position, dist, nearColliders);
        return nearColliders;
    }

    /// <summary>Faces a direction at once. No direction leaves the heading.</summary>
    public void ObjectFinishTurning(Vector3 direction) =>
        unit.ObjectFinishTurning(unit.Transform.Position + direction, -180, 180, rotate: true);

    /// <summary>The first enabled enemy within the watching distance.</summary>
    protected AbstractUnit? EnemyInSight()
    {
        foreach (var collider in FindNearColliders(unit.GetWatchingDistance()))
        {
            if (collider.Get<AbstractUnit>() is { isEnable: true } other && unit.CheckUnitIsEnemy(other))
                return other;
        }
        return null;
    }

    protected void ForceIdle() => unit.SetActionTypeForced(UnitActionType.idler);
}
