namespace quillfen.JAQ;

/// <summary>Follows a target at a limited speed, on one axis or on all.</summary>
public sealed class SmoothFollow_JAQ : Component
{
    public Transform? target;

    /// <summary>The greatest speed, in units a second.</summary>
    public float smoothPosition = 0.125f;

    /// <summary>The share of the remaining turn that each physics step makes.</summary>
    public float smoothRotation = 0.125f;

    public Vector3 offset;
    public bool OnlyY;
    public bool OnlyX;

    public float SmoothPosition { get => smoothPosition; set => smoothPosition = value; }
    public float SmoothRotation { get => smoothRotation; set => smoothRotation = value; }

    public void SetTarget(Transform? newTarget) => target = newTarget;

    public void ResetPosition() => Transform.SetPose(Vector3.Zero, Quaternion.Identity);

    protected override void OnFixedUpdate()
    {
        if (target is not { Entity.IsDestroyed: false }) return;

        var (own, goal) = (Transform.Position, target.Position + offset);
        if (OnlyX) goal = own with { X = goal.X };
        else if (OnlyY) goal = own with { Y = goal.Y };
        else Transform.Rotation = Quaternion.Slerp(Transform.Rotation, target.Rotation, Maths.Clamp01(smoothRotation));

        Transform.Position = Vector3.MoveTowards(own, goal, Time.FIXED_DELTA * smoothPosition);
    }
}
