/*
 * Takes one ticket at each OnWheelActivated. Changes go through the two setters, which raise
 * OnSpinNumberUpdated for the counter; writing to the fields directly would leave its text behind.
 */
namespace Tessel.FortuneWheel;

/// <summary>Counts the spins that are left, free ones first. The counts are not stored.</summary>
public class TicketManager : Component
{
    public required FortuneWheel m_Wheel;
    public int m_FreeSpins = 4;
    public int m_RewardedSpins = 4;

    public event Action? OnSpinNumberUpdated;

    public int FreeSpins => m_FreeSpins;
    public int RewardedSpins => m_RewardedSpins;

    /// <summary>
    /// With no spins of either kind left, nothing changes and no event is raised.
    /// </summary>
    public void UseTicket()
    {
        if (m_FreeSpins > 0) SetFreeSpinsCount(m_FreeSpins - 1);
        else if (m_RewardedSpins > 0) SetRewardedSpinsCount(m_RewardedSpins - 1);
    }

    /// <summary>
    /// A negative count becomes 0, and the event is raised even if the number stays the same.
    /// </summary>
    public void SetFreeSpinsCount(int count)
    {
        m_FreeSpins = int.Max(0, count);
        OnSpinNumberUpdated?.Invoke();
    }

    public void SetRewardedSpinsCount(int count)
    {
        m_RewardedSpins = int.Max(0, count);
        OnSpinNumberUpdated?.Invoke();
    }

    protected override void OnCreate() => m_Wheel.OnWheelActivated += UseTicket;

    protected override void OnDestroy() => m_Wheel.OnWheelActivated -= UseTicket;
}
