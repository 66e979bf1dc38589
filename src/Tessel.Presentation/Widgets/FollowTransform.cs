/*
 * Eases an entity after a target. Each engine callback, and ManualUpdate, calls Follow with its
 * own phase, and only the phase equal to m_UpdateType moves the entity. SetTarget supplies the
 * reference position and, unless told otherwise, the offsets that Follow adds to its goals. The
 * two velocities live on between calls, because the springs continue from their last speed. With a
 * null or destroyed target the entity stays where it is.
 */
using Tessel.Core.Commons;

namespace Tessel.Widgets;

/// <summary>Follows a target's position and rotation on a spring, with an offset in the target's frame.</summary>
public class FollowTransform : Component
{
    public Transform? m_Target;
    public UpdateType m_UpdateType = UpdateType.Late;
    public bool[] m_FollowXYZ = [true, true, true];

    /// <summary>The seconds that the position takes to catch up.</summary>
    public float m_SmoothPosition;

    public float m_SmoothRotation;
    public Vector3 m_OffsetPosition;
    public Vector3 m_OffsetRotation;

    /// <summary>Divides the target's coordinates. Each counts as at least 1.</summary>
    public Vector3 m_OffsetDivider = Vector3.One;

    private Vector3 m_ReferencePosition;
    private Vector3 m_CurrentMoveVelocity;
    private Quaternion m_CurrentAngularVelocity;

    public Transform? Target => m_Target;
    public Vector3 OffsetPosition => m_OffsetPosition;
    public float SmoothPosition => m_SmoothPosition;
    public float SmoothRotation => m_SmoothRotation;

    /// <summary>On the axes that are not followed, the target counts as staying where it is now.</summary>
    public void SetTarget(Transform? target, bool useCurrentOffset = true)
    {
        m_Target = target;
        if (target is null) return;

        m_ReferencePosition = target.Position;
        if (!useCurrentOffset) return;

        m_OffsetPosition = Transform.Position - target.Position;
        m_OffsetRotation = Transform.EulerAngles - target.EulerAngles;
    }

    public void SetOffsetPosition(Vector3 offset) => m_OffsetPosition = offset;

    public void SetOffsetRotation(Vector3 eulerAngles) => m_OffsetRotation = eulerAngles;

    public void SetOffsetRotation(Quaternion rotation) => m_OffsetRotation = rotation.EulerAngles;

    /// <summary>
    /// An axis switched off later eases to the reference that SetTarget took, not to where the
    /// target is at that moment. The array needs its three entries, in the order x, y, z.
    /// </summary>
    public void SetFollow(bool x, bool y, bool z) => (m_FollowXYZ[0], m_FollowXYZ[1], m_FollowXYZ[2]) = (x, y, z);

    public void SetFollowX(bool follow) => m_FollowXYZ[0] = follow;

    public void SetFollowY(bool follow) => m_FollowXYZ[1] = follow;

    public void SetFollowZ(bool follow) => m_FollowXYZ[2] = follow;

    public void SetSmoothPosition(float seconds) => m_SmoothPosition = seconds;

    public void SetSmoothRotation(float seconds) => m_SmoothRotation = seconds;

    /// <summary>
    /// Has no effect unless m_UpdateType is Manual.
    /// </summary>
    public void ManualUpdate() => Follow(UpdateType.Manual);

    /// <summary>
    /// A target given in the field gets its reference position here, and the offsets in the fields
    /// give way to the present differences. Fixed offsets must therefore be set after creation.
    /// </summary>
    protected override void OnCreate() => SetTarget(m_Target);

    protected override void OnFixedUpdate() => Follow(UpdateType.Fixed);

    protected override void OnUpdate() => Follow(UpdateType.Normal);

    protected override void OnLateUpdate() => Follow(UpdateType.Late);

    private void Follow(UpdateType phase)
    {
        if (phase != m_UpdateType || m_Target is not { Entity.IsDestroyed: false } target) return;

        // With a divider of 4, a target at x = 10 is followed as 2.5. The floor of 1 also rules
        // out a division by zero.
        var followed = target.Position / Vector3.Max(m_OffsetDivider, Vector3.One);
        var (position, velocity, offset) = (Transform.Position, m_CurrentMoveVelocity, target.Rotation * m_OffsetPosition);
        for (var axis = 0; axis < m_FollowXYZ.Length; axis++)
        {
            // The rotated offset counts on unfollowed axes too, so a turning target can still
            // shift the entity along them.
            var goal = (m_FollowXYZ[axis] ? followed[axis] : m_ReferencePosition[axis]) + offset[axis];
            var speed = velocity[axis];
            position[axis] = Maths.SmoothDamp(position[axis], goal, ref speed, m_SmoothPosition);
            velocity[axis] = speed;
        }

        m_CurrentMoveVelocity = velocity;
        var goalRotation = target.Rotation * Quaternion.Euler(m_OffsetRotation);
        Transform.SetPose(position, Transform.Rotation.SmoothDamp(goalRotation, ref m_CurrentAngularVelocity, m_SmoothRotation));
    }
}
