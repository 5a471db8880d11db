namespace Kindling.Game;

/// <summary>A weapon that the player swings.</summary>
public sealed class BatWeapon : AbstractPlayerWeapon
{
    private const float SwingSpeed = 1.5f;

    public override void Attack(bool b)
    {
        unit.animator.Speed = b ? SwingSpeed * LevelFactor("AttackSpeed") : SwingSpeed;
        Swing(b);
    }

    public override void SetDamage(AbstractUnit? toUnit)
    {
        base.SetDamage(toUnit);
        FinishBlow(toUnit, SoundType.kickZombie);
    }
}
