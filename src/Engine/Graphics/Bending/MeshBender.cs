namespace Engine;

/// <summary>
/// Bends the column of space above its transform into an arc. The <see cref="Bendable"/> models that are attached to it ride the
/// arc, each as a whole, so a stack of them curves while they still share one mesh and one call.
/// </summary>
public sealed class MeshBender : Component
{
    private const float STRAIGHT = 1e-3f;

    private Vector3? m_LastPosition;
    private float m_SwayAngle;
    private float m_SwaySpeed;

    /// <summary>The degrees by which the top of the column leans, besides its sway.</summary>
    public float Angle { get; set; }

    /// <summary>The level direction, in local space, in which a positive angle leans.</summary>
    public Vector3 Direction { get; set; } = Vector3.Right;

    /// <summary>The height of the column. What is higher up moves as its top does.</summary>
    public float Length { get; set; } = 10;

    /// <summary>Half the width of the column. What is farther out moves as its edge does.</summary>
    public float Radius { get; set; } = 2;

    /// <summary>The degrees by which the column lags for each unit per second that the bender moves along its direction.</summary>
    public float Sway { get; set; }

    /// <summary>The farthest that the column sways, in degrees.</summary>
    public float MaxSway { get; set; } = 30;

    /// <summary>The swings per second with which a swaying column comes back.</summary>
    public float SwayFrequency { get; set; } = 1.6f;

    /// <summary>From 0, for swinging for ever, to 1, for coming back without a swing.</summary>
    public float SwayDamping { get; set; } = 0.35f;

    /// <summary>Where the bend takes a point of the world, and how it turns what is there.</summary>
    public (Vector3 Position, Quaternion Turn) Bend(Vector3 point)
    {
        var angle = Angle + m_SwayAngle;
        if (MathF.Abs(angle) < STRAIGHT || Length <= 0) return (point, Quaternion.Identity);

        var (up, lean) = (Transform.Up, Transform.TransformDirection(Direction).Normalized);
        var offset = point - Transform.Position;
        var height = float.Clamp(Vector3.Dot(offset, up), 0, Length);
        var aside = float.Clamp(Vector3.Dot(offset, lean), -Radius, Radius);

        var curvature = angle * Maths.DEG_TO_RAD / Length;
        var (sin, halfSin) = (MathF.Sin(curvature * height), MathF.Sin(curvature * height / 2));

        // This is 1 - cos, in a form that stays exact for a slight bend.
        var sag = 2 * halfSin * halfSin;
        var shift = lean * sag * (1 / curvature - aside) + up * (sin / curvature - height - aside * sin);
        return (point + shift, Quaternion.AngleAxis(angle * height / Length, Vector3.Cross(up, lean)));
    }

    protected override void OnEnable() => (m_LastPosition, m_SwayAngle, m_SwaySpeed) = (null, 0, 0);

    protected override void OnFixedUpdate()
    {
        var moved = Transform.Position - m_LastPosition ?? Vector3.Zero;
        m_LastPosition = Transform.Position;

        var speed = Vector3.Dot(moved, Transform.TransformDirection(Direction).Normalized) / Time.Delta;
        var (goal, stiffness) = (float.Clamp(-speed * Sway, -MaxSway, MaxSway), SwayFrequency * MathF.Tau);
        m_SwaySpeed += (stiffness * (goal - m_SwayAngle) - 2 * SwayDamping * m_SwaySpeed) * stiffness * Time.Delta;
        m_SwayAngle = float.Clamp(m_SwayAngle + m_SwaySpeed * Time.Delta, -MaxSway, MaxSway);
    }
}
