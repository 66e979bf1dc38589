/*
 * Mirrors one dynamic body into the solver. Once Solids is filled, BeforeStep passes on a moved
 * transform, rebuilds shapes and mass if they changed, then sends settings and velocities;
 * AfterStep brings velocities and pose back. The pose seen after a step is kept, so a difference
 * before the next one shows that the body was moved from outside. The native position is the
 * centre of mass, so the rotated m_CentreOfMass is added on the way in and taken off on the way
 * out.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A dynamic body in the solver, which has its origin at the centre of mass. It carries changes both ways around each step.</summary>
internal sealed class DynamicProxy : SolverProxy
{
    // Keep the mass of a body that is scaled to nothing well-defined.
    private const float SMALLEST_VOLUME = 1e-9f;
    private const float SMALLEST_INERTIA = 1e-4f;

    private readonly BodyBase m_Body;
    /// <summary>
    /// Null until a first step has ended, so the first BeforeStep takes its pose from the
    /// transform.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation, Transform? Parent)? m_Written;
    private int? m_ParentVersion;
    private Vector3 m_CentreOfMass;
    private float m_Mass;
    private float m_Thickness;

    public DynamicProxy(Solver solver, BodyBase body) : base(solver)
    {
        m_Body = body;
        if (solver.IsFlat) Native.AllowedMotion = MotionAxes.PlaneXY;
    }

    /// <summary>The body's solid colliders, gathered anew for each step.</summary>
    public List<ColliderBase> Solids { get; } = [];

    public bool IsAwake => Native.IsActive;

    private Transform Transform => m_Body.Transform;
    private Vector3 TransformPosition => Solver.IsFlat ? Transform.Position with { Z = 0 } : Transform.Position;
    private Vector3 SolvedPosition => (Vector3)Native.Position - (Quaternion)Native.Orientation * m_CentreOfMass;
    private (Vector3, Quaternion, Transform?) LocalPose => (Transform.LocalPosition, Transform.LocalRotation, Transform.Parent);

    public void BeforeStep(bool wake)
    {
        // Compared in local space, so a parent that moves does not count as a move of the body,
        // but a change of parent does.
        var wasMoved = m_Written != LocalPose;
        var reshaped = m_Mass != m_Body.Mass || !ShapesFit();
        if (wasMoved || reshaped)
        {
            // If only the shapes changed, the solver's pose stands. It must be read before Reshape
            // replaces the centre of mass that SolvedPosition uses.
            var (position, rotation) = wasMoved ? (TransformPosition, Transform.Rotation) : (SolvedPosition, (Quaternion)Native.Orientation);
            if (reshaped) Reshape();
            (Native.Orientation, Native.Position) = (rotation, position + rotation * m_CentreOfMass);
        }

        if (wake || Native.AffectedByGravity != m_Body.UsesGravity) Native.SetActivationState(true);
        (Native.AffectedByGravity, Native.Friction, Native.Restitution) = (m_Body.UsesGravity, m_Body.Friction, m_Body.Bounciness);
        Native.Damping = (LossPerStep(m_Body.Drag), LossPerStep(m_Body.AngularDrag));
        SendVelocities();
    }

    public void AfterStep()
    {
        (m_Body.Motion, m_Body.Spin) = (Native.Velocity, Native.AngularVelocity);
        // A sleeping body is written too when its parent has changed, which puts it back in its
        // own place in the world.
        if (IsAwake || m_ParentVersion != Transform.Parent?.Version)
        {
            Transform.SetPose(Solver.IsFlat ? SolvedPosition with { Z = Transform.Position.Z } : SolvedPosition, Native.Orientation);
        }

        (m_Written, m_ParentVersion) = (LocalPose, Transform.Parent?.Version);
    }

    private static float LossPerStep(float drag) => drag > 0 ? 1 - MathF.Exp(-drag * Time.FIXED_DELTA) : 0;

    private void SendVelocities()
    {
        var spin = m_Body.Spin;
        if (m_Body.PendingTwist != Vector3.Zero)
        {
            Quaternion rotation = Native.Orientation;
            // The inverse inertia is in the body's frame, so the twist is turned into that frame
            // and the result back out.
            spin += rotation * (Vector3)JVector.Transform(Quaternion.Conjugate(rotation) * m_Body.PendingTwist, Native.InverseInertia);
            m_Body.PendingTwist = Vector3.Zero;
        }

        spin = Vector3.ClampLength(spin, m_Body.MaxAngularSpeed * Maths.DEG_TO_RAD);
        if (spin != (Vector3)Native.AngularVelocity) Native.AngularVelocity = spin;
        if (m_Body.Motion != (Vector3)Native.Velocity) Native.Velocity = m_Body.Motion;

        // Following the whole way costs time, so it is kept for bodies that could pass through something within a step.
        Native.EnableCcd = m_Body.Motion.Length() * Time.FIXED_DELTA > m_Thickness;
    }

    private bool ShapesFit()
    {
        var index = 0;
        foreach (var solid in Solids)
        {
            for (var i = 0; i < solid.PieceCount; i++, index++)
            {
                if (index == Shapes.Count || Shapes[index].Collider != solid) return false;
                // Seen from the old centre of mass, like the stored pieces. A collider that only
                // moved along with its body still fits, which spares a rebuild.
                if (solid.ChangedSinceLastStep && !PieceOf(solid, i, m_CentreOfMass).Resembles(Shapes[index].Piece)) return false;
            }
        }

        // Shapes left over mean that pieces have gone.
        return index == Shapes.Count;
    }

    private Convex PieceOf(ColliderBase solid, int index, Vector3 centre) =>
        solid.Piece(index).SeenFrom(TransformPosition + Transform.Rotation * centre, Transform.Rotation);

    private void Reshape()
    {
        var (count, volume, moment) = (0, 0f, Vector3.Zero);
        foreach (var solid in Solids)
        {
            for (var i = 0; i < solid.PieceCount; i++)
            {
                // Taken about the body's position, since the centre of mass is known only after
                // the loop.
                var piece = PieceOf(solid, i, Vector3.Zero);
                SetShape(count++, solid, piece);
                volume += piece.Volume + SMALLEST_VOLUME;
                // Weighted by volume: pieces of volume 1 and 3 at x = 0 and 4 put the centre at 12
                // / 4 = 3.
                moment += piece.Centre * (piece.Volume + SMALLEST_VOLUME);
            }
        }

        KeepShapes(count);
        (m_CentreOfMass, m_Mass, m_Thickness) = (count == 0 ? Vector3.Zero : moment / volume, m_Body.Mass, float.PositiveInfinity);

        var inertia = JSymmetricMatrix.Identity * (count == 0 ? 1 : SMALLEST_INERTIA);
        foreach (var shape in Shapes)
        {
            // Shifted first, because Inertia measures about the origin, which must be the centre
            // of mass. Each piece then counts by its share of the volume.
            shape.Piece = shape.Piece with { Origin = shape.Piece.Origin - m_CentreOfMass };
            inertia += shape.Piece.Inertia() * ((shape.Piece.Volume + SMALLEST_VOLUME) / volume);
            m_Thickness = MathF.Min(m_Thickness, shape.Piece.Thickness);
        }

        Native.SetMassInertia(inertia * m_Mass, m_Mass);
    }
}
