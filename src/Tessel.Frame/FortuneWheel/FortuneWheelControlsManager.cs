/*
 * Adds one FortuneWheelControls to ControlManager when the wheel is activated and removes it when
 * the wheel is disabled, so that it is registered only in between.
 */
using Tessel.Controls;

namespace Tessel.FortuneWheel;

/// <summary>Gives the wheel the player's input while it is activated.</summary>
public class FortuneWheelControlsManager : Component
{
    public required FortuneWheel m_Wheel;

    private readonly FortuneWheelControls m_Controls = new();
    /// <summary>
    /// Keeps a repeated activation from adding the same controllable twice.
    /// </summary>
    private bool m_IsControllableAdded;

    public void ActivateControls()
    {
        if (!m_IsControllableAdded) ControlManager.Instance.AddControllable(m_Controls);
        m_IsControllableAdded = true;
    }

    public void DisableControls()
    {
        if (m_IsControllableAdded) ControlManager.Instance.RemoveControllableIfAdded(m_Controls);
        m_IsControllableAdded = false;
    }

    protected override void OnCreate()
    {
        m_Wheel.OnWheelActivated += ActivateControls;
        m_Wheel.OnWheelDisabled += DisableControls;
    }

    protected override void OnDestroy()
    {
        m_Wheel.OnWheelActivated -= ActivateControls;
        m_Wheel.OnWheelDisabled -= DisableControls;
        // The wheel may still be active here, and the controllable would then outlive this
        // component in ControlManager.
        DisableControls();
    }
}
