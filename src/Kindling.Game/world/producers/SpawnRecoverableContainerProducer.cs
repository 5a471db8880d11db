namespace Kindling.Game;

/// <summary>Throws its loot out, and after a while fills up and closes its container again.</summary>
public sealed class SpawnRecoverableContainerProducer : SpawningContainerProducer
{
    private const float AdFreeRecoveryShare = 0.25f;

    public override void ResourceIsEmpty()
    {
        base.ResourceIsEmpty();
        var seconds = SOData.recoveryTime * (savingManager.IsAllAdsDisabled() ? AdFreeRecoveryShare : 1);
        if (seconds > 0)
            StartRecover(seconds);
    }

    public override void StartRecover(float seconds)
    {
        // Each line that runs out starts it, but it recovers only once.
        recoverTimer.OnTimerReached -= RecoverResource;
        recoverTimer.OnTimerReached += RecoverResource;
        recoverTimer.StartTimer(seconds, 1);
    }

    public override void RecoverResource()
    {
        container?.ResetContainerState();
        resourceGiven.Clear();
    }
}
