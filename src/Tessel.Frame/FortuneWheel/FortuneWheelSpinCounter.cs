/*
 * Redraws the sum at each OnSpinNumberUpdated. No event announces the starting counts, so
 * OnFirstFrame draws them once: 4 free and 4 rewarded give 8.
 */
using Engine.UI;

namespace Tessel.FortuneWheel;

/// <summary>Shows how many spins are left, free and rewarded together.</summary>
public class FortuneWheelSpinCounter : Component
{
    public required TicketManager m_TicketManager;
    public required Label m_Text;

    public void UpdateText() => m_Text.SetNumber(m_TicketManager.FreeSpins + m_TicketManager.RewardedSpins);

    protected override void OnCreate() => m_TicketManager.OnSpinNumberUpdated += UpdateText;

    protected override void OnFirstFrame() => UpdateText();

    protected override void OnDestroy() => m_TicketManager.OnSpinNumberUpdated -= UpdateText;
}
