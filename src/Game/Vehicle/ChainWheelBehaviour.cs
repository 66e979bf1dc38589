namespace quillfen.JAQ.Widgets;

/// <summary>A chain whose links step from one point of its path to the next.</summary>
public sealed class ChainWheelBehaviour : Component
{
    public required Transform[] m_BonesToMove;

    /// <summary>One point for each link.</summary>
    public required Transform[] m_PathPoints;

    /// <summary>The seconds between two steps.</summary>
    public float m_MoveSpeed = 0.2f;

    private int m_Offset;

    public void StartMovementTimer() => StartRoutine(Timer(repeat: true));

    public void StopMovementTimer() => StopAllRoutines();

    protected override void OnFirstFrame() => StartRoutine(Timer(repeat: false));

    private IEnumerator<Wait> Timer(bool repeat)
    {
        do
        {
            yield return Wait.Seconds(m_MoveSpeed);
            Step();
        }
        while (repeat);
    }

    private void Step()
    {
        for (var i = 0; i < m_BonesToMove.Length; i++)
        {
            var point = m_PathPoints[(m_Offset + i) % m_BonesToMove.Length];
            m_BonesToMove[i].SetPose(point.Position, point.Rotation);
        }

        m_Offset++;
    }
}
