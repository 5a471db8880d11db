namespace Kindling.Game;

/// <summary>Passes its collider's contacts up to the nearest <see cref="IColliderHelper"/>.</summary>
public sealed class ColliderHelper : MainRefs, ITriggerListener, ICollisionListener
{
    private IColliderHelper? colliderHelper;

    // A contact may come before the first frame, which then has to be taken at once.
    private IColliderHelper Receiver
    {
        get
        {
            if (colliderHelper == null)
                OnFirstFrame();
            return colliderHelper!;
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        colliderHelper = InParents<IColliderHelper>();
    }

    public void OnTriggerEnter(Collider other) => Receiver.EnterCollider(other, Transform, null);

    public void OnTriggerStay(Collider other) => Receiver.StayCollider(other, Transform, null);

    public void OnTriggerExit(Collider other) => Receiver.ExitCollider(other, Transform, null);

    public void OnCollisionEnter(Collision collision) =>
        Receiver.EnterCollider(collision.Collider, Transform, collision);

    public void OnCollisionStay(Collision collision) => Receiver.StayCollider(collision.Collider, Transform, collision);

    public void OnCollisionExit(Collision collision) => Receiver.ExitCollider(collision.Collider, Transform, collision);
}
