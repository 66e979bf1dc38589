using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The points at which two solids touch.</summary>
internal struct Manifold
{
    private InlineArray4<ContactPoint> m_Points;
    private int m_Count;

    [UnscopedRef]
    public readonly ReadOnlySpan<ContactPoint> Points => m_Points[..m_Count];

    public void Add(ContactPoint point) => m_Points[m_Count++] = point;

    /// <summary>The same points as the other side sees them.</summary>
    public readonly Manifold Reversed()
    {
        Manifold reversed = default;
        foreach (var point in Points) reversed.Add(point with { Normal = -point.Normal });
        return reversed;
    }
}
