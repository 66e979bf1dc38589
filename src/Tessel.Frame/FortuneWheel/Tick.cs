using Tessel.Audio;

namespace Tessel.FortuneWheel;

/// <summary>The pointer. The knobs push it aside as they pass, and it falls back between them.</summary>
public class Tick : Component
{
    private const float FULL_DEFLECTION = 45;

    /// <summary>The wheel and its pointer refer to each other, so this is set once both exist.</summary>
    public FortuneWheel m_Wheel = null!;

    /// <summary>The degrees to either side of a knob within which it touches the pointer.</summary>
    public float m_KnobSize = 10;

    /// <summary>In degrees a second.</summary>
    public float m_GravityForce = 350;

    public int m_HitSoundEvent;

    private bool m_CollidesWithKnob;

    /// <summary>The deflection, counter-clockwise.</summary>
    public float Angle { get; private set; }

    public float AngularDistanceToNearestKnob() => MathF.IEEERemainder(m_Wheel.Transform.EulerAngles.Z, m_Wheel.SlotAngle);

    public void SetAngle(float angle) => (Angle, Transform.EulerAngles) = (angle, new(0, 0, angle));

    protected override void OnCreate() => m_Wheel.OnWheelRotating += ManageKnobCollision;

    protected override void OnUpdate()
    {
        var collides = MathF.Abs(AngularDistanceToNearestKnob()) < m_KnobSize;
        if (!collides) SetAngle(Maths.MoveTowards(Angle, 0, m_GravityForce * Time.Delta));
        else if (!m_CollidesWithKnob) AudioManager.PlayByNumber(m_HitSoundEvent);
        m_CollidesWithKnob = collides;
    }

    protected override void OnDestroy() => m_Wheel.OnWheelRotating -= ManageKnobCollision;

    private void ManageKnobCollision(float angle)
    {
        var distance = AngularDistanceToNearestKnob();
        if (MathF.Abs(distance) >= m_KnobSize) return;

        var across = (distance + m_KnobSize) / (2 * m_KnobSize);
        var leansPositive = Angle > 0 || (Angle == 0 && angle < 0);
        SetAngle(FULL_DEFLECTION * (leansPositive ? 1 - across : -across));
    }
}
