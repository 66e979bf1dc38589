/*
 * Carries trigger contacts from step to step and detects new ones, handing both to the contact
 * book. Find first re-adds known contacts that still overlap, then Sort rebuilds the candidate
 * lists, and FindEntries tests each changed collider against the lists it may pair with. Bounds
 * widened by the step's travel reject distant pairs cheaply before Overlap compares pieces. The
 * lists are scratch space, valid only within one Find call.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Finds what overlaps triggers, or has passed through one during the step. Only what has changed can begin a contact.</summary>
internal sealed class TriggerFinder
{
    // The very start of a way is left out, so that rounding cannot make a collider re-enter the trigger that it has just left.
    private const float SWEPT_SHARE = 0.999f;

    private readonly List<Candidate> m_Changed = [];
    private readonly List<Candidate> m_Triggers = [];
    private readonly List<Candidate> m_SolidsOfBodies = [];
    private readonly List<Candidate> m_TriggersOfBodies = [];
    private readonly List<Candidate> m_LooseSolids = [];

    public void Find(List<ColliderBase> colliders, ContactBook book)
    {
        // Only present positions count here, so a contact made by passing right through is not
        // renewed in the next step.
        foreach (var contact in book.Known)
        {
            if (contact.IsTrigger && StillTouch(contact.First, contact.Second)) book.Add(contact);
        }

        Sort(colliders);
        foreach (var changed in m_Changed)
        {
            var (isTrigger, hasBody) = (changed.Collider.IsTrigger, changed.Collider.Body is not null);
            // A pair needs a trigger and a body, so whatever the changed collider lacks must come
            // from the other: a bodiless solid meets only triggers of bodies, while a trigger with
            // a body meets everything.
            FindEntries(changed, hasBody ? m_Triggers : m_TriggersOfBodies, book);
            if (isTrigger) FindEntries(changed, m_SolidsOfBodies, book);
            if (isTrigger && hasBody) FindEntries(changed, m_LooseSolids, book);
        }
    }

    private static bool StillTouch(ColliderBase a, ColliderBase b) =>
        a.IsRunning && b.IsRunning && (a.IsTrigger || b.IsTrigger) && a.MayTouch(b) && Overlap(a, b, Vector3.Zero);

    private static void FindEntries(in Candidate changed, List<Candidate> others, ContactBook book)
    {
        var a = changed.Collider;
        foreach (ref readonly var other in CollectionsMarshal.AsSpan(others))
        {
            if (Vector3.GreaterThanAny(other.Min, changed.Max) || Vector3.GreaterThanAny(changed.Min, other.Max)) continue;

            var b = other.Collider;
            var contact = new Contact(a, b, IsTrigger: true);
            if (a.MayTouch(b) && !book.IsKnown(contact) && Overlap(a, b, (b.Travel - a.Travel) * SWEPT_SHARE)) book.Add(contact);
        }
    }

    /// <summary>
    /// Smearing one side by the relative way back covers both movements: if a moved 2 along x and b
    /// stood still, a is swept by -1.998 from where it is now.
    /// </summary>
    private static bool Overlap(ColliderBase a, ColliderBase b, Vector3 wayBack)
    {
        for (var i = 0; i < a.PieceCount; i++)
        {
            var swept = a.Piece(i) with { Smear = wayBack };
            if (!swept.Bounds.Overlaps(b.Extent)) continue;

            for (var j = 0; j < b.PieceCount; j++)
            {
                if (swept.Overlaps(b.Piece(j))) return true;
            }
        }

        return false;
    }

    private void Sort(List<ColliderBase> colliders)
    {
        ReadOnlySpan<List<Candidate>> lists = [m_Changed, m_Triggers, m_SolidsOfBodies, m_TriggersOfBodies, m_LooseSolids];
        foreach (var list in lists) list.Clear();

        foreach (var collider in colliders)
        {
            // The bounds must span the whole step, or a fast collider would be rejected before its
            // sweep is tested.
            var reach = collider.ChangedSinceLastStep ? collider.Extent.Smeared(-collider.Travel) : collider.Extent;
            var candidate = new Candidate(collider, reach.Min, reach.Max);
            if (collider.ChangedSinceLastStep) m_Changed.Add(candidate);
            if (collider.IsTrigger) m_Triggers.Add(candidate);

            if (collider.Body is not null) (collider.IsTrigger ? m_TriggersOfBodies : m_SolidsOfBodies).Add(candidate);
            else if (!collider.IsTrigger) m_LooseSolids.Add(candidate);
        }
    }

    private readonly record struct Candidate(ColliderBase Collider, Vector3 Min, Vector3 Max);
}
