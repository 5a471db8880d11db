/*
 * Holds one Contact for each touching pair, in a list for order and in a dictionary for lookup;
 * the two must stay in step. A derived tracker confirms the pairs that it finds, then calls
 * EndUnconfirmed, which marks the lapsed ones. Report turns each contact's flags into Enter, Stay
 * or Exit, tells both owners through Tell, and drops what has ended. Ended contacts stay in both
 * collections until then, so that their listeners still hear the exit.
 */
namespace Kindling.Engine.Physics;

/// <summary>Remembers which colliders touch, and tells their listeners when that begins, lasts and ends.</summary>
internal abstract class ContactTracker<TListener>
    where TListener : class
{
    private readonly List<Contact> contacts = [];
    private readonly Dictionary<Pair, Contact> byPair = [];

    protected enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>Tells the listeners of every contact, oldest first.</summary>
    public void Report()
    {
        // Closes gaps in place and keeps the order: if the second of three ends, the third moves
        // to slot 1 and the last slot is cut off.
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            if (Report(contact))
                contacts[kept++] = contact;
            else
                byPair.Remove(contact.Pair);
        }
        contacts.RemoveRange(kept, contacts.Count - kept);
    }

    /// <summary>Notes that the two touch in this step.</summary>
    protected Contact Confirm(Collider one, Collider other)
    {
        var pair = PairOf(one, other);
        // Only the first touch makes a contact, and its order of one and other then stands for as
        // long as it lasts.
        if (!byPair.TryGetValue(pair, out var contact))
            contacts.Add(byPair[pair] = contact = new(one, other, pair));
        contact.IsConfirmed = true;
        return contact;
    }

    protected Contact? ContactOf(Collider one, Collider other) => byPair.GetValueOrDefault(PairOf(one, other));

    /// <summary>Ends the contacts that this step had reason to confirm and did not.</summary>
    protected void EndUnconfirmed()
    {
        foreach (var contact in contacts)
        {
            // WasTested guards contacts about which this step could say nothing; they live on
            // unconfirmed.
            if (!contact.IsConfirmed && WasTested(contact))
                contact.HasEnded = true;
            // Cleared for the next step, which must confirm the contact anew.
            contact.IsConfirmed = false;
        }
    }

    protected abstract bool IsListening(Collider collider);

    protected abstract bool WasTested(Contact contact);

    protected abstract void Tell(TListener listener, Phase phase, Contact contact, Collider other);

    // A collider that is switched off and on again has a new order, so its contacts begin anew.
    private static Pair PairOf(Collider one, Collider other) =>
        new(Math.Min(one.Order, other.Order), Math.Max(one.Order, other.Order));

    /// <summary>Answers whether the contact lasts.</summary>
    private bool Report(Contact contact)
    {
        var (one, other) = (contact.One, contact.Other);
        // The pair was taken at the first touch, so a collider with a new order no longer matches
        // it and the old contact ends.
        var lasts = !contact.HasEnded && one.TakesSteps && other.TakesSteps && PairOf(one, other) == contact.Pair;
        // It ended before any listener heard of it, so no exit is told without an enter.
        if (!lasts && contact.IsNew)
            return false;
        var phase =
            !lasts ? Phase.Exit
            : contact.IsNew ? Phase.Enter
            : Phase.Stay;
        contact.IsNew = false;
        TellOwner(one, phase, contact, other);
        TellOwner(other, phase, contact, one);
        return lasts;
    }

    private void TellOwner(Collider collider, Phase phase, Contact contact, Collider other)
    {
        // An absent collider's State has lost its listening flags, so its components are searched
        // regardless; otherwise one just switched off would miss its exit.
        if (collider.State.IsPresent && !IsListening(collider))
            return;
        var components = collider.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is not TListener listener || !component.CanRunRoutines)
                continue;
            // One listener's failure is logged against it, and the others are still told.
            try
            {
                Tell(listener, phase, contact, other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    protected readonly record struct Pair(int LowerOrder, int HigherOrder);

    protected sealed class Contact(Collider one, Collider other, Pair pair)
    {
        public Collider One => one;
        public Collider Other => other;
        public Pair Pair => pair;
        /// <summary>
        /// Holds until the first report that tells of the contact.
        /// </summary>
        public bool IsNew { get; set; } = true;
        public bool IsConfirmed { get; set; }
        public bool HasEnded { get; set; }
        public Vector3 Point { get; set; }

        /// <summary>From the other toward the one.</summary>
        public Vector3 Normal { get; set; }
    }
}
