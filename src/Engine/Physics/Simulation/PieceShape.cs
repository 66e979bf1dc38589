using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A piece of a collider as the solver sees it, in the space of its body.</summary>
internal sealed class PieceShape(ColliderBase collider, Convex piece) : RigidBodyShape
{
    private Convex m_Piece = piece;

    public ColliderBase Collider { get; set; } = collider;
    public ref Convex Piece => ref m_Piece;
    public bool IsDynamic => RigidBody?.MotionType == MotionType.Dynamic;

    public override void SupportMap(in JVector direction, out JVector result) => m_Piece.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => m_Piece.GetCenter(out point);
}
