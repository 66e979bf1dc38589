/*
 * Passes the settings of the control panel on to a SimpleGameControls and to the shared
 * ControlManager. The toggle and slider handlers store their value and then send all three swipe
 * settings together through ApplyThresholds, while the locks go to the manager by name. Each frame
 * OnUpdate drives the manager and then writes its state to the debug label.
 */
using Engine.UI;

namespace Tessel.Controls.Demo;

/// <summary>Switches single-finger controls on and off, tunes their swipes and holds input locks.</summary>
public sealed class ControlLibDemo : Component
{
    public required Label m_DistanceText;
    public required Label m_TimeText;
    public required Label m_DebugText;

    private readonly SimpleGameControls m_Controls = new();
    private float m_SwipeMinCmDistanceSqr = 0.6f;
    private float m_SwipeTimeThreshold = 0.25f;
    private bool m_SwipeOnMove;

    public void OnControlStartedToggleChanged(bool value)
    {
        if (value) m_Controls.StartControls();
        else m_Controls.StopControls();
    }

    public void OnSwipeOnMoveToggleChanged(bool value)
    {
        m_SwipeOnMove = value;
        ApplyThresholds();
    }

    public void OnSwipeCmDistanceChanged(float distance)
    {
        // The threshold is kept squared, so a slider at 0.8 stores 0.64, while the label shows the
        // plain distance.
        m_SwipeMinCmDistanceSqr = distance * distance;
        ApplyThresholds();
        m_DistanceText.Text = $"Swipe Min Dist: {distance:0.00}cm";
    }

    public void OnSwipeTimeChanged(float time)
    {
        m_SwipeTimeThreshold = time;
        ApplyThresholds();
        m_TimeText.Text = $"Swipe Max Time: {time:0.00}s";
    }

    public void SetLockA(bool doLock) => SetLock("A", doLock);

    public void SetLockB(bool doLock) => SetLock("B", doLock);

    protected override void OnUpdate()
    {
        ControlManager.Instance.ManualUpdate();
        m_DebugText.Text = ControlManager.Instance.Locked ? "LOCKED" : m_Controls.GetDebugString().TrimEnd();
    }

    /// <summary>
    /// A and B are separate names, so releasing one leaves a lock held under the other.
    /// </summary>
    private static void SetLock(string name, bool doLock)
    {
        if (doLock) ControlManager.Instance.AddLock(name);
        else ControlManager.Instance.ReleaseLock(name);
    }

    private void ApplyThresholds() => m_Controls.SetSwipeThresholds(m_SwipeMinCmDistanceSqr, m_SwipeTimeThreshold, m_SwipeOnMove);
}
