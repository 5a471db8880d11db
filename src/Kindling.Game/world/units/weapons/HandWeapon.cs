/*
 * Swings through the base class, and deals the damage before FinishBlow clears the flag that
 * damage depends on.
 */
namespace Kindling.Game;

/// <summary>A zombie's hands.</summary>
public sealed class HandWeapon : AbstractWeapon
{
    public override void Attack(bool b) => Swing(b);

    public override void SetDamage(AbstractUnit? toUnit)
    {
        base.SetDamage(toUnit);
        FinishBlow(toUnit, SoundType.zombieKickPlayer);
    }
}
