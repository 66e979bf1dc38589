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

    /// <summary>The sine of the angle by which a stopped shot tilts.</summary>
    private const float STOP_TILT = 0.59f;

    /// <summary>The share of a jump that the camera does not join in, so that the vehicle is seen to rise.</summary>
    private const float JUMP_SHOWN = 0.4f;

    // The camera rises and closes in as the stack grows, so that it sees over it.
    private static readonly (float Height, float Pitch, float Dolly) s_Low = (12.4f, 18.5f, -3), s_High = (19, 33, 7);

    public required Camera m_Camera;

    private Vector3 m_Dolly;
    private Vector2 m_Shift;
    private float m_RestHeight;

    /// <summary>From 0 for a lone cannon's view to 1 for that of thirty.</summary>
    private float m_Width;

    /// <summary>Where the camera starts on the rig.</summary>
    public static (float Height, float Pitch) Start => (s_Low.Height, s_Low.Pitch);

    private static Spotlight Spotlight => Spotlight.Instance;

    protected override void OnCreate()
    {
        m_RestHeight = Transform.Position.Y;
        MoveRig(new(0, 0, s_Low.Dolly));
    }

    // In the steps in which the rig drives.
    protected override void OnFixedUpdate() => MoveRig(Vector3.Lerp(m_Dolly, Dolly(), RESPONSE * Time.FIXED_DELTA));

    protected override void OnUpdate()
    {
        if (!PlayerBehaviour.Instance.End) Rise();
    }

    protected override void OnLateUpdate()
    {
        if (Spotlight.Act == Act.Drive) return;

        // Both at a distance of one unit.
        var halfView = new Vector2(m_Camera.Aspect, 1) * MathF.Tan(m_Camera.FieldOfView / 2 * Maths.DEG_TO_RAD);
        var subject = m_Camera.Transform.InverseTransformPoint(Spotlight.Place);
        var mark = Mark() * new Vector2(MathF.Min(halfView.X, halfView.Y * 0.6f), halfView.Y);
        m_Shift = Vector2.Lerp(m_Shift, subject.XY / MathF.Max(subject.Z, 1) - mark, Share(2 * RESPONSE));
        m_Camera.Skew = m_Shift / halfView;
    }

    private static float Share(float response) => 1 - MathF.Exp(-response * Time.Delta);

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
        Act.Charge => Vector3.Lerp(new(2, -2.5f, -12), new(2, 1.5f, 4), m_Width),
        Act.Flight => new(0, 0, float.Lerp(-9, 6, m_Width)),

        // A shot that is stopped tilts, and swings the camera down and far back.
        Act.Impact => new(0, 0, float.Lerp(float.Lerp(-1, 9, m_Width), 9, Transform.Parent!.Forward.Y / STOP_TILT)),
        _ => new(0, 0, 4),
    };

    private void Rise()
    {
        var width = Maths.InverseLerp(FIRST_FIELD_OF_VIEW, FULL_FIELD_OF_VIEW, m_Camera.FieldOfView);
        m_Width = float.Lerp(m_Width, width, Share(RESPONSE));
        var camera = m_Camera.Transform;
        var jump = Transform.Position.Y - m_RestHeight;
        camera.LocalPosition = camera.LocalPosition with { Y = float.Lerp(s_Low.Height, s_High.Height, m_Width) - jump * JUMP_SHOWN };
        camera.LocalEulerAngles = new(float.Lerp(s_Low.Pitch, s_High.Pitch, m_Width), 0, 0);
    }

    private void MoveRig(Vector3 dolly)
    {
        Transform.LocalPosition += dolly - m_Dolly;
        m_Dolly = dolly;
    }
}
