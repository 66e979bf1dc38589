namespace Engine;

/// <summary>Two colliders that touch, as the first one sees it. Contacts sort in the order in which their colliders were created.</summary>
internal readonly record struct Contact(ColliderBase First, ColliderBase Second, bool IsTrigger, Manifold Manifold = default) : IComparable<Contact>
{
    public ContactPhase Phase { get; init; }

    public (long, long, bool) Key => (long.Min(First.Order, Second.Order), long.Max(First.Order, Second.Order), IsTrigger);

    public Contact Reversed() => this with { First = Second, Second = First, Manifold = Manifold.Reversed() };

    public int CompareTo(Contact other) => Key.CompareTo(other.Key);
}
