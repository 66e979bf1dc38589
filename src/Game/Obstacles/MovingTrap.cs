/*
 * OnFirstFrame draws the line between the edges, puts the trap on its starting edge and, after the
 * delay, lets LaunchMove send it to the other. From then on each finished MoveTo starts the next
 * with the edges exchanged. OnUpdate spins the saw during the delay too, and MoveTo reverses the
 * spin at every turn.
 */
namespace quillfen.JAQ;

/// <summary>Runs a spinning saw back and forth between two edges.</summary>
public sealed class MovingTrap : Component
{
    public required Transform m_FirstEdge;
    public required Transform m_SecondEdge;

    /// <summary>What moves.</summary>
    public required Transform m_Trap;

    /// <summary>What spins.</summary>
    public required Transform m_Saw;

    public required LineRenderer m_Line;
    public bool m_StartLeft;
    public float m_DefaultSpeed = 20;
    public float m_DelayBeforeLaunchMovement;
    public float m_RotationSpeedMultiplicator = 67;

    private float m_RotationDirection = 1;

    protected override void OnFirstFrame()
    {
        m_Line.Points = [m_FirstEdge.Position, m_SecondEdge.Position];
        m_Trap.Position = (m_StartLeft ? m_FirstEdge : m_SecondEdge).Position;
        CallAfter(m_DelayBeforeLaunchMovement, LaunchMove);
    }

    protected override void OnUpdate() =>
        m_Saw.Rotate(Transform.Right * m_DefaultSpeed * m_RotationSpeedMultiplicator * m_RotationDirection * Time.Delta);

    private void LaunchMove()
    {
        var edge = m_StartLeft ? m_SecondEdge : m_FirstEdge;
        // MoveTo flips the sign before it moves, so -1 here makes the first leg spin at 1 and the
        // second at -1.
        m_RotationDirection = -1;
        m_Trap.LookAt(edge.Position);
        MoveTo(edge);
    }

    private void MoveTo(Transform edge)
    {
        m_RotationDirection = -m_RotationDirection;
        // Distance divided by speed gives the duration: 40 units at a speed of 20 take 2 seconds.
        m_Trap.TweenMove(edge.Position, Vector3.Distance(m_Trap.Position, edge.Position) / m_DefaultSpeed).Ease(Ease.Linear).InFixedSteps()
            .OnComplete(() => MoveTo(edge == m_FirstEdge ? m_SecondEdge : m_FirstEdge));
    }
}
