using Jitter2.Dynamics;

namespace Engine;

/// <summary>A solid collider that dynamic bodies run into but cannot move.</summary>
internal sealed class ObstacleProxy : SolverProxy
{
    private readonly ColliderBase m_Collider;
    private int? m_Revision;

    public ObstacleProxy(Solver solver, ColliderBase collider) : base(solver)
    {
        m_Collider = collider;

        // The solver takes the greater friction of two, which leaves the say to the dynamic body.
        (Native.MotionType, Native.Friction, Native.Position) = (MotionType.Static, 0, collider.Extent.Center);
    }

    public void BeforeStep()
    {
        if (m_Revision == m_Collider.Revision)
        {
            if (Native.MotionType == MotionType.Kinematic) Native.MotionType = MotionType.Static;
            return;
        }

        var centre = m_Collider.Extent.Center;
        for (var i = 0; i < m_Collider.PieceCount; i++) SetShape(i, m_Collider, m_Collider.Piece(i).SeenFrom(centre, Quaternion.Identity));
        KeepShapes(m_Collider.PieceCount);

        // What has changed makes its move during the step, so that it wakes, pushes and carries what it meets.
        if (m_Revision is not null)
        {
            var travel = m_Collider.Travel;
            (Native.MotionType, Native.Position, Native.Velocity) = (MotionType.Kinematic, centre - travel, travel / Time.FIXED_DELTA);
        }

        m_Revision = m_Collider.Revision;
    }
}
