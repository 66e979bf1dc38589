namespace Tessel.Widgets;

/// <summary>Moves along its forward axis at a speed that eases towards a target. Its owner tells it when time passes.</summary>
public class MoveForward : Component
{
    public const float TOLERANCE = 0.01f;

    public float m_ForwardSpeed = 10;
    public float m_AccelerationSpeed = 1;
    public float m_DecelerationSpeed = 1;
    public bool m_CanMove;

    private float m_CurrentForwardSpeed;

    public float CurrentForwardSpeed => m_CurrentForwardSpeed;

    public void StartMove() => m_CanMove = true;

    public void StopMove() => (m_CurrentForwardSpeed, m_CanMove) = (0, false);

    public void SetForwardSpeed(float speed, bool instant)
    {
        m_ForwardSpeed = speed;
        if (instant) m_CurrentForwardSpeed = speed;
    }

    public void SetAccelerationSpeed(float acceleration) => m_AccelerationSpeed = acceleration;

    public void SetDecelerationSpeed(float deceleration) => m_DecelerationSpeed = deceleration;

    public void ManualUpdate(float deltaTime)
    {
        if (!m_CanMove) return;

        if (MathF.Abs(m_CurrentForwardSpeed - m_ForwardSpeed) >= TOLERANCE)
        {
            var rate = m_CurrentForwardSpeed < m_ForwardSpeed ? m_AccelerationSpeed : m_DecelerationSpeed;
            m_CurrentForwardSpeed = Maths.MoveTowards(m_CurrentForwardSpeed, m_ForwardSpeed, rate * deltaTime);
        }

        Transform.Position += Transform.Forward * m_CurrentForwardSpeed * deltaTime;
    }

    /// <summary>The present speed as a share of the target; 0 when the target is to stand still.</summary>
    public float GetCurrentAnimationSpeed() => m_ForwardSpeed == 0 ? 0 : m_CurrentForwardSpeed / m_ForwardSpeed;
}
