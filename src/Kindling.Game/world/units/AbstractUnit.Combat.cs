namespace Kindling.Game;

// Health, blows and death, and the circle and the bar that show them.
public abstract partial class AbstractUnit
{
    private const int ViewCircleSegments = 36;
    private const float ViewCircleLift = 0.2f;
    private const float HealthBarLift = 100;
    private const float ReachSlack = 0.5f;

    /// <summary>With <paramref name="flag"/> 1, what the unit wears counts too.</summary>
    public abstract float GetMaxHealth(int flag);

    /// <summary>How far the unit looks for enemies.</summary>
    public virtual float GetWatchingDistance() => 10;

    public virtual bool CheckUnitIsEnemy(AbstractUnit? unit) => false;

    public virtual void CheckWeapon() { }

    public virtual void Attack(bool b)
    {
        if (weapon == null)
            return;
        weapon.Attack(b);
        isAttacking = b;
    }

    public float DistanceTo(AbstractUnit other) => Transform.Position.DistanceTo(other.Transform.Position);

    /// <summary>An attack goes on while its target lives and has not clearly left the weapon's reach.</summary>
    public bool CanKeepAttacking(AbstractUnit target) =>
        isEnable && target.isEnable && DistanceTo(target) <= weapon?.SOData.attackDistance + ReachSlack;

    /// <summary>An event of the attack animations: above 0 the blow can land, otherwise it is over.</summary>
    public virtual void SetKickPhase(int value) => weapon?.SetKickPhase(value);

    public virtual void SetDamage(float damage)
    {
        if (health <= 0)
            return;
        health = (int)Math.Clamp(health - damage, 0, health);
        if (health <= 0)
            Die();
        OnHealthChanged?.Invoke(-(int)damage, health);
    }

    /// <summary>For a change that is no blow, such as healing.</summary>
    public void SetHealth(int value)
    {
        var change = value - health;
        health = value;
        OnHealthChanged?.Invoke(change, health);
    }

    public virtual void Die()
    {
        SetActionTypeForced(UnitActionType.idler);
        isEnable = false;
        isApplyHit = false;
        if (healthBar.Exists())
            healthBar.SetValue(health);
        agent.Enabled = false;
        lineRenderer?.Clear();
        DestroyUnit();
    }

    public virtual void Resurrect(int resurrectionIndex) => Revive(GetMaxHealth(0));

    public virtual void DestroyUnit()
    {
        DestroyHealthBar();
        Owner.Destroy();
    }

    public virtual void AlignHealthBar()
    {
        if (Camera.Main is { } camera)
            healthBar?.Transform.Position =
                camera.ScreenPointOf(Transform) + Vector3.Up * HealthBarLift * ui.Transform.LocalScale.Y;
    }

    /// <summary>The circle lies in the line's own x-y plane, so the line's object is tipped onto its back.</summary>
    public virtual void DrawViewCircle(float radius)
    {
        Span<Vector3> points = stackalloc Vector3[ViewCircleSegments + 1];
        for (var i = 0; i < points.Length; i++)
        {
            var (sine, cosine) = MathF.SinCos(i % ViewCircleSegments * MathF.Tau / ViewCircleSegments);
            points[i] = new(radius * cosine, radius * sine, ViewCircleLift);
        }
        lineRenderer?.SetPoints(points);
    }

    protected void Revive(float maxHealth)
    {
        agent.Enabled = true;
        SetHealth((int)maxHealth);
    }

    protected void DestroyHealthBar()
    {
        healthBar?.Owner.Destroy();
        healthBar = null;
    }
}
