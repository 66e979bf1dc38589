/*
 * Switches the screen between waiting and spinning. A spin button calls ActivateWheel, which hides
 * the offers, the title and the close button and starts the wheel; the wheel's OnWheelStopped
 * leads to DisableWheel, which brings them back. Each of the two plays its own tweener.
 */
using Tessel.Tweeners;

namespace Tessel.FortuneWheel;

/// <summary>Clears the screen around the wheel for a spin, and afterwards offers the next one.</summary>
public class FortuneWheelContainer : Component
{
    public required Tweener m_StartTweener;
    public required Tweener m_StopTweener;
    public required Entity m_FreeButton;
    public required Entity m_RewardedButton;
    public required Entity m_NoSpinButton;
    public required Entity m_Title;
    public required Entity m_CloseButton;
    public required FortuneWheel m_FortuneWheel;
    public required TicketManager m_TicketManager;

    public void EnableCorrectSpinButton()
    {
        // Without this, the button for the earlier counts could stay beside the new one.
        DisableButtons();
        // Free spins go before rewarded ones: counts of 4 and 4 show the free button, 0 and 4 the
        // rewarded one, and 0 and 0 the notice.
        var button = m_TicketManager.FreeSpins > 0 ? m_FreeButton : m_TicketManager.RewardedSpins > 0 ? m_RewardedButton : m_NoSpinButton;
        button.Active = true;
    }

    public void ActivateWheel()
    {
        m_StartTweener.Play();
        DisableButtons();
        m_Title.Active = m_CloseButton.Active = false;
        m_FortuneWheel.ActivateWheel();
    }

    public void DisableWheel()
    {
        m_StopTweener.Play();
        EnableCorrectSpinButton();
        m_Title.Active = m_CloseButton.Active = true;
        m_FortuneWheel.DisableWheel();
    }

    public void DisableButtons() => m_FreeButton.Active = m_RewardedButton.Active = m_NoSpinButton.Active = false;

    protected override void OnCreate()
    {
        m_FortuneWheel.OnWheelStopped += DisableWheel;
        EnableCorrectSpinButton();
    }

    protected override void OnDestroy() => m_FortuneWheel.OnWheelStopped -= DisableWheel;
}
