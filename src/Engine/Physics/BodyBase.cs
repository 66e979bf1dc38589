namespace Engine;

/// <summary>
/// What <see cref="RigidBody"/> and <see cref="RigidBody2D"/> share. A dynamic body moves through the world whatever its parents
/// do; setting its own transform puts it somewhere else.
/// </summary>
public abstract class BodyBase : Component
{
    private const float SMALLEST_MASS = 1e-4f;

    private protected BodyBase() { }

    /// <summary>A kinematic body is moved by its transform alone, not by forces. It sets off triggers and pushes dynamic bodies.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value) Halt();
        }
    }

    public bool UsesGravity { get; set; } = true;
    public float Mass { get; set => field = MathF.Max(value, SMALLEST_MASS); } = 1;

    /// <summary>How fast speed dies away: after 1 / Drag seconds, about a third is left.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.3f;

    /// <summary>In degrees per second. Without a limit, a small piece that takes a large torque would be a blur.</summary>
    public float MaxAngularSpeed { get; set; } = 540;

    public float Friction { get; set => field = MathF.Max(value, 0); } = 0.6f;

    /// <summary>The share of its speed with which the body comes back from a hit.</summary>
    public float Bounciness { get; set => field = Maths.Clamp01(value); }

    internal abstract PhysicsWorld World { get; }

    /// <summary>What stands for the body in the solver while it is dynamic.</summary>
    internal DynamicProxy? Proxy { get; set; }

    internal Vector3 Motion { get; set; }

    /// <summary>In radians per second.</summary>
    internal Vector3 Spin { get; set; }

    /// <summary>The angular impulse that waits for the next step, since what it does depends on the colliders.</summary>
    internal Vector3 PendingTwist { get; set; }

    protected override void OnEnable() => World.Add(this);

    protected override void OnDisable()
    {
        World.Remove(this);
        Halt();
    }

    private protected void Push(Vector3 impulse, Vector3 twist)
    {
        if (IsKinematic) return;

        Motion += impulse / Mass;
        PendingTwist += twist;
    }

    private void Halt() => (Motion, Spin, PendingTwist) = (default, default, default);
}
