/*
 * Throws the listed bodies away from explosionPoint, then switches off their colliders, sets the
 * step's goal latch and deactivates them, each after its own delay from the same start.
 */
namespace Kindling.Game;

/// <summary>Blows a heap of bodies apart, and clears them away.</summary>
public sealed class ExplosionAnimationScript : AbstractQuestAnimation
{
    [Required]
    public Transform explosionPoint = null!;

    public float explosionForce = 1000;
    public float explosionRadius = 5;
    public float animationTime = 5;
    public float hideRigidbodysTime = 8;
    public float turnOffCollidersTime = 1;
    public float upwardModifier;
    public ForceMode forceMode = ForceMode.Acceleration;
    public List<Body> rigidbodiesList = [];

    public override void PlayAnimation()
    {
        foreach (var body in rigidbodiesList)
        {
            // A kinematic body ignores forces, so this must come before the push.
            body.IsKinematic = false;
            body.AddExplosionForce(explosionForce, explosionPoint.Position, explosionRadius, upwardModifier, forceMode);
        }
        main.After(turnOffCollidersTime, () => rigidbodiesList.ForEach(body => body.Get<Collider>()?.Enabled = false));
        After(animationTime, OnAnimationComplete);
        // With the default times the goal is reached at 5 seconds and the bodies vanish at 8, so
        // the step can complete first.
        main.After(hideRigidbodysTime, DoIfPlayOnStartFalse);
    }

    public override void DoIfPlayOnStartFalse() => rigidbodiesList.ForEach(body => body.Owner.SetActive(false));
}
