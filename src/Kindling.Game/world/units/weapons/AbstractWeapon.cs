namespace Kindling.Game;

/// <summary>Deals its owner's hits. A hit lands only during the owner's kick phase.</summary>
public abstract class AbstractWeapon : MainRefs
{
    private const int BloodDrops = 10;
    private const float PushRadius = 5;

    [Required]
    public WeaponSO SOData = null!;

    /// <summary>How hard a killing hit throws the body.</summary>
    public float explosionForce;

    /// <summary>
    /// The reach of a blow, switched on for each kick phase. So a blow lands however close the target stands, even
    /// when the weapon touched it before the swing.
    /// </summary>
    public Collider? hitBox;

    protected readonly Timer timer = Timer.Reusable();
    protected AbstractUnit unit = null!;

    protected override void OnFirstFrame() => InitOnce();

    protected override void OnPhysicsStep() => timer.TimerUpdate();

    public void Init()
    {
        SetRefs();
        unit = InParents<AbstractUnit>()!;
        SetDefaultParameters();
    }

    public virtual void SetDefaultParameters() { }

    public virtual void Attack(bool b) { }

    public virtual float GetShootPause() => SOData.weaponShootPause;

    public virtual float GetDamageCount() => SOData.damage;

    public virtual void SetKickPhase(int value)
    {
        // A unit that is switched on in the middle of a frame is animated before its weapon's first frame.
        InitOnce();
        unit.isApplyHit = value > 0;
        hitBox?.Enabled = unit.isApplyHit && unit.isAttacking;
    }

    /// <summary>Hurts and stuns the target, and breaks off its own attack.</summary>
    public virtual void SetDamage(AbstractUnit? toUnit)
    {
        if (!unit.isApplyHit || !toUnit.Exists())
            return;
        toUnit.SetDamage(GetDamageCount());
        toUnit.SetActionTypeForced(UnitActionType.stupor);
        toUnit.Attack(false);
    }

    /// <summary>Follows the damage, so that a killing hit finds its target dead and throws the body.</summary>
    public virtual void ApplyHitEffects(AbstractUnit? toUnit)
    {
        if (!unit.isApplyHit || !toUnit.Exists())
            return;
        toUnit.FindParticles("BloodSplat")?.Emit(BloodDrops);
        if (toUnit.isEnable)
            toUnit.animator.SetTrigger("Hit");
        else if (toUnit.Get<RagdollHandler>() is { } ragdoll)
            PushAway(ragdoll);
    }

    /// <summary>Starts or stops swinging.</summary>
    protected void Swing(bool isSwinging)
    {
        unit.PlayAnimation("Attack", isSwinging);
        hitBox?.Enabled = false;
    }

    /// <summary>Follows the damage of a swing. It ends the kick phase, so one swing deals one hit.</summary>
    protected void FinishBlow(AbstractUnit? toUnit, SoundType sound)
    {
        ApplyHitEffects(toUnit);
        if (unit.isApplyHit)
            soundMusic.PlaySound(sound);
        unit.isApplyHit = false;
    }

    private void InitOnce()
    {
        if (unit == null)
            Init();
    }

    private void PushAway(RagdollHandler ragdoll)
    {
        var towardAttacker = ragdoll.Transform.ToLocal(unit.Transform.Position).Normalized;
        var center = ragdoll.Transform.ToWorld(towardAttacker with { Y = 1 });
        foreach (var bone in ragdoll.rigidbodiesList)
            bone.AddExplosionForce(explosionForce, center, PushRadius, 1, ForceMode.Acceleration);
    }
}
