namespace Kindling.Game;

/// <summary>A weapon that the player swings.</summary>
public sealed class BatWeapon : AbstractPlayerWeapon
{
    /// <summary>The pace of the animation, before the weapon's level counts.</summary>
    public float swingSpeed = 1.5f;

    public override void Attack(bool b)
    {
        unit.animator.Speed = b ? swingSpeed * LevelFactor("AttackSpeed") : swingSpeed;
        Swing(b);
    }

    public override void SetDamage(AbstractUnit? toUnit)
    {
        base.SetDamage(toUnit);
        FinishBlow(toUnit, SoundType.kickZombie);
    }
}
