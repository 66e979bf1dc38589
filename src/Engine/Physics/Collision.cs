using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>A touch between two solids, as one of them sees it.</summary>
public readonly struct Collision
{
    private readonly Manifold m_Manifold;

    internal Collision(Collider other, in Manifold manifold) => (Collider, m_Manifold) = (other, manifold);

    /// <summary>The other side.</summary>
    public Collider Collider { get; }

    /// <summary>Up to four points; none once the two have parted.</summary>
    [UnscopedRef]
    public ReadOnlySpan<ContactPoint> Contacts => m_Manifold.Points;
}
