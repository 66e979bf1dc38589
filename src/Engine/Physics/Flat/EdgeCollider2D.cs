namespace Engine;

/// <summary>An open chain of segments, for things that stand still.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] m_Points = [];

    /// <summary>The corners, in local space. They are copied when set.</summary>
    public IReadOnlyList<Vector2> Points { get => m_Points; set => Change(ref m_Points, [.. value]); }

    /// <summary>Half the thickness of the chain, in world units.</summary>
    public float Radius { get; set => Change(ref field, value); } = 0.02f;

    internal override int PieceCount => int.Max(m_Points.Length - 1, 0);

    internal override Convex Piece(int index)
    {
        var (from, to) = (ToPlane(m_Points[index]), ToPlane(m_Points[index + 1]));
        return Slab((from + to) / 2, (to - from) / 2, Vector3.Zero, Radius);
    }
}
