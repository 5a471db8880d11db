/*
 * Sends a zombie running at its target, if it has one, and drops it as a ragdoll. A touch by a
 * collider with "Pickup" in its name and Die both lead to Collapse, which stops the agent and the
 * routines before the ragdoll takes over; only the pickup adds a push.
 */
namespace Kindling.Game;

/// <summary>Runs at its target, until a pickup knocks it over.</summary>
public sealed class MarketingZombie_2 : AbstractEnemy, ITriggerListener
{
    private const float KnockForce = 1000;
    private const float KnockRadius = 3;

    private static readonly Vector3 KnockOffset = new(-1, 0.25f, 0);

    public Transform? target;

    private RagdollHandler ragdollHandler = null!;

    // It has no stored state and none of an enemy's actions.
    protected override void OnFirstFrame()
    {
        SetRefs();
        ragdollHandler = Require<RagdollHandler>();
        if (target.Exists())
            StartRoutine(this.RunTo(target, () => animator.SetBool("kick", true), needsWayLeft: true));
        After(Random.Value, () => animator.Enabled = true);
        unitActionsList.Add(new UnitIdleAction(this));
    }

    public void OnTriggerEnter(Collider other)
    {
        // Once the ragdoll is active, further touches by the pickup add no second push.
        if (!other.Name.Contains("Pickup") || ragdollHandler.isRagdollActive)
            return;
        Collapse();
        ragdollHandler.SetExplosion(KnockForce, Transform.Position + KnockOffset, KnockRadius, ForceMode.Acceleration);
    }

    public override void DrawViewCircle(float radius) { }

    public override void Die()
    {
        isEnable = false;
        isApplyHit = false;
        Collapse();
    }

    private void Collapse()
    {
        agent.Enabled = false;
        // Ends the run, whose arrival would otherwise set "kick".
        StopAllRoutines();
        ragdollHandler.EnableRagdoll(true);
    }
}
