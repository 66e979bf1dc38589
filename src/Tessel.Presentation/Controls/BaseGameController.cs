namespace Tessel.Controls;

/// <summary>A source of raw events for the <see cref="ControlManager"/>. It starts with the gyroscope off.</summary>
public abstract class BaseGameController
{
    private const float GYROSCOPE_INTERVAL = 0.01f;

    private readonly Gyroscope? m_Gyroscope = Input.Gyroscope;

    protected BaseGameController() => DisableGyroscope();

    /// <summary>Reports the events of this frame.</summary>
    public abstract void ManualUpdate();

    public void EnableGyroscope()
    {
        m_Gyroscope?.Enabled = true;
        m_Gyroscope?.UpdateInterval = GYROSCOPE_INTERVAL;
    }

    public void DisableGyroscope() => m_Gyroscope?.Enabled = false;

    protected void ReportAttitude()
    {
        if (m_Gyroscope is { Enabled: true }) ControlManager.Instance.NotifyAttitudeChanged(m_Gyroscope.Attitude, Time.UnscaledNow);
    }
}
