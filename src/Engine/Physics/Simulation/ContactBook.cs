namespace Engine;

/// <summary>Collects the contacts of a step, compares them with those of the step before, and tells the components.</summary>
internal sealed class ContactBook
{
    private readonly Dictionary<(long, long, bool), Contact> m_Known = [];
    private readonly HashSet<(long, long, bool)> m_FoundKeys = [];
    private readonly List<Contact> m_Found = [];

    /// <summary>The contacts that the components have been told to have begun.</summary>
    public Dictionary<(long, long, bool), Contact>.ValueCollection Known => m_Known.Values;

    public bool IsKnown(in Contact contact) => m_Known.ContainsKey(contact.Key);

    /// <summary>
    /// Compiles the code of the collections, which no code shared with other types can serve, since their items are the engine's own.
    /// The first contact in the process would otherwise wait for it, in the middle of play.
    /// </summary>
    public static void Rehearse()
    {
        var (book, key) = (new ContactBook(), (1L, 2L, false));
        Manifold manifold = default;
        manifold.Add(new(Vector3.Zero, Vector3.UnitY));
        book.m_Known[key] = new(null!, null!, IsTrigger: false, manifold.Reversed());
        if (book.m_FoundKeys.Add(key) && book.m_Known.ContainsKey(key)) book.m_Found.Add(default);
        foreach (var contact in book.Known) book.m_Found.Add(contact);
        book.m_Found.RemoveAt(1);
        book.m_Found.Sort();
        if (book.m_FoundKeys.Contains(key)) book.m_Known.Remove(key);
        book.m_Found.Clear();
        book.m_FoundKeys.Clear();
    }

    public void Add(in Contact contact)
    {
        if (!m_FoundKeys.Add(contact.Key)) return;

        var olderFirst = contact.First.Order < contact.Second.Order ? contact : contact.Reversed();
        m_Found.Add(olderFirst with { Phase = IsKnown(contact) ? ContactPhase.Stay : ContactPhase.Enter });
    }

    public void Deliver()
    {
        foreach (var (key, contact) in m_Known)
        {
            if (!m_FoundKeys.Contains(key)) m_Found.Add(contact with { Phase = ContactPhase.Exit, Manifold = default });
        }

        m_Found.Sort();
        foreach (var contact in m_Found) Deliver(contact);
        m_Found.Clear();
        m_FoundKeys.Clear();
    }

    private static void Tell(Entity entity, in Contact contact)
    {
        using var listeners = Scratch<Component>.Rent();
        for (var i = 0; i < entity.Components.Count; i++) listeners.Items.Add(entity.Components[i]);
        foreach (var listener in listeners.Items)
        {
            try
            {
                if (listener.IsRunning) contact.First.Tell(listener, contact.Second, contact);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }
    }

    private static void TellFirst(in Contact contact)
    {
        var (own, ofBody) = (contact.First.Entity, contact.First.Body?.Entity);
        Tell(own, contact);
        if (ofBody is not null && ofBody != own) Tell(ofBody, contact);
    }

    // A collider that an earlier contact of the step has switched off begins no more of them.
    private void Deliver(in Contact contact)
    {
        if (contact.Phase == ContactPhase.Exit) m_Known.Remove(contact.Key);
        else if (contact.First.IsRunning && contact.Second.IsRunning) m_Known[contact.Key] = contact;
        else return;

        TellFirst(contact);
        TellFirst(contact.Reversed());
    }
}
