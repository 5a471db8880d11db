namespace Kindling.Game;

/// <summary>The zombie of the levels.</summary>
public sealed class GeneralEnemy : AbstractEnemy
{
    protected override void OnFrame()
    {
        base.OnFrame();
        PlayAnimation("Run", agent.DesiredVelocity != Vector3.Zero);
    }

    public override void Die()
    {
        base.Die();
        Get<AudioSource>()?.Stop();
        soundMusic.PlaySound(SoundType.zombieDeath);
    }

    /// <summary>An event of the attack animation.</summary>
    public void PlayAttackSound() => soundMusic.PlaySound(SoundType.zombieAttack);
}
