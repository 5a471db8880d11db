/*
 * Takes the touches of a physics step through Note, ends those that have stopped in FinishStep,
 * and passes the rest to listeners when Report runs. FinishStep must follow the last Note of the
 * step, or touches not yet noted would be ended.
 */
namespace Kindling.Engine.Physics;

/// <summary>Keeps the collisions that the simulation finds. One that has come to rest is kept but not reported.</summary>
internal sealed class CollisionTracker : ContactTracker<ICollisionListener>
{
    /// <summary>
    /// One object serves every call, so a listener that wants the details later must copy them.
    /// </summary>
    private readonly Collision collision = new();

    /// <param name="normal">From the other toward the one.</param>
    public void Note(Collider one, Collider other, Vector3 point, Vector3 normal)
    {
        // A known contact keeps the order of its first touch, which may be the reverse of this
        // call, so the normal is turned to suit.
        var contact = Confirm(one, other);
        (contact.Point, contact.Normal) = (point, contact.One == one ? normal : -normal);
    }

    public void FinishStep() => EndUnconfirmed();

    protected override bool IsListening(Collider collider) => collider.State.HearsCollisions;

    /// <summary>
    /// Silence about a loose body at rest does not end its contact. With neither side loose,
    /// silence does.
    /// </summary>
    protected override bool WasTested(Contact contact) =>
        IsMoving(contact) || !(contact.One.State.IsLoose || contact.Other.State.IsLoose);

    protected override void Tell(ICollisionListener listener, Phase phase, Contact contact, Collider other)
    {
        collision.Describe(other, contact.Point, other == contact.Other ? contact.Normal : -contact.Normal);
        if (phase == Phase.Enter)
            listener.OnCollisionEnter(collision);
        else if (phase == Phase.Exit)
            listener.OnCollisionExit(collision);
        else if (IsMoving(contact))
            listener.OnCollisionStay(collision);
    }

    private static bool IsMoving(Contact contact) =>
        contact.One.State.Body is { IsAtRest: false } || contact.Other.State.Body is { IsAtRest: false };
}
