namespace Tessel.Widgets;

/// <summary>Follows a target at a bounded speed. It turns with the target only when it follows on all axes.</summary>
public class SmoothFollow : Component
{
    public Transform? m_Target;

    /// <summary>The top speed, in units per second.</summary>
    public float m_SmoothPosition = 0.125f;

    /// <summary>The share of the remaining turn that is made in each frame.</summary>
    public float m_SmoothRotation = 0.125f;

    public Vector3 m_Offset;
    public bool m_OnlyY;
    public bool m_OnlyX;
    public bool m_Follow_X_and_Z;

    public float SmoothPosition { get => m_SmoothPosition; set => m_SmoothPosition = value; }
    public float SmoothRotation { get => m_SmoothRotation; set => m_SmoothRotation = value; }

    public void SetTarget(Transform? target) => m_Target = target;

    public void ResetPosition() => Transform.SetPose(Vector3.Zero, Quaternion.Identity);

    protected override void OnUpdate()
    {
        if (m_Target is not { Entity.IsDestroyed: false } target) return;

        var (own, goal) = (Transform.Position, target.Position + m_Offset);
        if (m_Follow_X_and_Z) goal = goal with { Y = own.Y };
        else if (m_OnlyX) goal = own with { X = goal.X };
        else if (m_OnlyY) goal = own with { Y = goal.Y };
        else Transform.Rotation = Quaternion.Slerp(Transform.Rotation, target.Rotation, Maths.Clamp01(m_SmoothRotation));

        Transform.Position = Vector3.MoveTowards(own, goal, Time.Delta * m_SmoothPosition);
    }
}
