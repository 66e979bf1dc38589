namespace Tessel.Pooling.Demo;

/// <summary>
/// Takes from the pools by itself until the user first does, so that the stage shows what the pools are for from the first frame:
/// a gem every little while, so that one is always out, and with every few gems a firework.
/// </summary>
public sealed class PoolShowcase : Component
{
    private const float INTERVAL = 0.5f;
    private const int GEMS_PER_FIREWORK = 3;

    public required DEMO_ObjectPool m_Gems;
    public required DEMO_ParticlePool m_Fireworks;

    private float m_Clock;
    private int m_Taken;

    /// <summary>Leaves the pools to the user from now on.</summary>
    public void Stop() => Enabled = false;

    protected override void OnFirstFrame() => Take();

    protected override void OnUpdate()
    {
        if (Input.WasPressed(m_Gems.m_PoolTakeKeyCode) || Input.WasPressed(m_Fireworks.m_PoolTakeKeyCode))
        {
            Stop();
            return;
        }

        m_Clock += Time.Delta;
        if (m_Clock < INTERVAL) return;

        m_Clock -= INTERVAL;
        Take();
    }

    private void Take()
    {
        m_Gems.PoolTake();
        if (++m_Taken % GEMS_PER_FIREWORK == 0) m_Fireworks.PoolTake();
    }
}
