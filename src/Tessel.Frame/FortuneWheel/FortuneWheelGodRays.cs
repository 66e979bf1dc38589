/*
 * Turns the image on at OnWheelFreeWheeling and off at OnWheelStopped. Nothing is set before the
 * first event, so the image has to be built disabled.
 */
using Engine.UI;

namespace Tessel.FortuneWheel;

/// <summary>Shows its entity's image while the wheel spins freely.</summary>
public class FortuneWheelGodRays : Component
{
    public required FortuneWheel m_FortuneWheel;

    /// <summary>
    /// Looked up on first use, then kept.
    /// </summary>
    private Image Rays => field ??= Entity.Get<Image>();

    public void ShowRays() => Rays.Enabled = true;

    public void HideRays() => Rays.Enabled = false;

    protected override void OnCreate()
    {
        m_FortuneWheel.OnWheelFreeWheeling += ShowRays;
        m_FortuneWheel.OnWheelStopped += HideRays;
    }

    protected override void OnDestroy()
    {
        m_FortuneWheel.OnWheelFreeWheeling -= ShowRays;
        m_FortuneWheel.OnWheelStopped -= HideRays;
    }
}
