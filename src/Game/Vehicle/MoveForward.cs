namespace quillfen.JAQ;

/// <summary>Drives the vehicle, or the camera rig, down the track. Speed above the starting one wears off.</summary>
public sealed class MoveForward : Component
{
    private const float BOOST_DECAY = 2;

    public float m_Speed = 1;

    private float m_DefaultSpeed = 1;

    public float Speed { get => m_Speed; set => m_Speed = value; }

    protected override void OnFirstFrame() => m_DefaultSpeed = m_Speed;

    protected override void OnFixedUpdate()
    {
        if (!GameManager.IsDriving) return;

        Transform.Position += Vector3.Forward * m_Speed * Time.FIXED_DELTA;
        m_Speed = m_Speed > m_DefaultSpeed ? m_Speed - BOOST_DECAY * Time.FIXED_DELTA : m_DefaultSpeed;
    }
}
