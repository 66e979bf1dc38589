namespace quillfen.JAQ.Content;

/// <summary>
/// Composes the picture from the camera rig. The rules fix the field of view, which grows with the squad, and the poses of the end
/// sequence; the crane moves the rig under them and shifts the lens, so that the action is large and clear of the counters at any width.
/// </summary>
internal sealed class CameraCrane : Component
{
    public const float FIRST_FIELD_OF_VIEW = 52;

    private const float FULL_FIELD_OF_VIEW = 97;
    private const float RESPONSE = 6;
    private const float STOP_TILT = 0.59f;

    // The camera rises and closes in as the stack grows, so that it sees over it.
    private static readonly (float Height, float Pitch, float Dolly) s_Low = (12.4f, 18.5f, -3), s_High = (19, 33, 7);

    public required Camera m_Camera;

    private Vector3 m_Dolly;
    private Vector2 m_Shift;
    private float m_Width;

    /// <summary>Where the camera starts on the rig.</summary>
    public static (float Height, float Pitch) Start => (s_Low.Height, s_Low.Pitch);

    private static Spotlight Spotlight => Spotlight.Instance;

    protected override void OnCreate() => MoveRig(new(0, 0, s_Low.Dolly));

    protected override void OnFixedUpdate()
    {
        var share = RESPONSE * Time.FIXED_DELTA;
        if (!PlayerBehaviour.Instance.End) Rise(share);
        MoveRig(Vector3.Lerp(m_Dolly, Dolly(), share));
    }

    protected override void OnLateUpdate()
    {
        if (Spotlight.Act == Act.Drive) return;

        // Both at a distance of one unit.
        var halfView = new Vector2(m_Camera.Aspect, 1) * MathF.Tan(m_Camera.FieldOfView / 2 * Maths.DEG_TO_RAD);
        var subject = m_Camera.Transform.InverseTransformPoint(Spotlight.Place);
        var mark = Mark() * new Vector2(MathF.Min(halfView.X, halfView.Y * 0.6f), halfView.Y);
        m_Shift = Vector2.Lerp(m_Shift, subject.XY / MathF.Max(subject.Z, 1) - mark, 1 - MathF.Exp(-2 * RESPONSE * Time.Delta));
        m_Camera.Skew = m_Shift / halfView;
    }

    /// <summary>Where the action belongs in a portrait picture, from -1 to 1 each way.</summary>
    private Vector2 Mark() => Spotlight.Act switch
    {
        Act.Charge => new(-0.36f, -0.42f),
        Act.Flight => new(0, float.Lerp(-0.6f, -0.36f, m_Width)),
        Act.Impact => new(0, -0.44f),
        _ => new(0, -0.28f),
    };

    private Vector3 Dolly() => Spotlight.Act switch
    {
        Act.Drive => new(0, 0, float.Lerp(s_Low.Dolly, s_High.Dolly, m_Width)),
        Act.Charge => new(2, 0, float.Lerp(-9, 4, m_Width)),
        Act.Flight => new(0, 0, float.Lerp(-9, 6, m_Width)),

        // A shot that is stopped tilts, and swings the camera down and far back.
        Act.Impact => new(0, 0, float.Lerp(float.Lerp(-4, 9, m_Width), 9, Transform.Parent!.Forward.Y / STOP_TILT)),
        _ => new(0, 0, 4),
    };

    private void Rise(float share)
    {
        m_Width = float.Lerp(m_Width, Maths.InverseLerp(FIRST_FIELD_OF_VIEW, FULL_FIELD_OF_VIEW, m_Camera.FieldOfView), share);
        var camera = m_Camera.Transform;
        camera.LocalPosition = camera.LocalPosition with { Y = float.Lerp(s_Low.Height, s_High.Height, m_Width) };
        camera.LocalEulerAngles = new(float.Lerp(s_Low.Pitch, s_High.Pitch, m_Width), 0, 0);
    }

    private void MoveRig(Vector3 dolly)
    {
        Transform.LocalPosition += dolly - m_Dolly;
        m_Dolly = dolly;
    }
}
