namespace Kindling.Game;

/// <summary>Hits the player's target from afar: once after taking aim, then once for every pause.</summary>
public sealed class ShotgunWeapon : AbstractPlayerWeapon
{
    private const float AimingSeconds = 0.5f;
    private const int MuzzleSparks = 20;

    [Required]
    public Particles ps = null!;

    public override void Attack(bool b)
    {
        unit.PlayAnimation("GunAttack", b);
        if (!b)
        {
            timer.StopTimer();
            return;
        }
        timer.OnTimerReached += Shoot;
        After(AimingSeconds, Shoot);
    }

    /// <summary>One shot. With no target it still flashes and bangs.</summary>
    public override void SetDamage(AbstractUnit? toUnit)
    {
        base.SetDamage(toUnit);
        unit.animator.SetTrigger("Shotgun");
        ps.Emit(MuzzleSparks);
        ApplyHitEffects(toUnit);
        timer.StartTimer(GetShootPause(), 1);
        soundMusic.PlaySound(SoundType.shotgunShot);
    }

    private void Shoot() => SetDamage(unit.unitToAttack);
}
